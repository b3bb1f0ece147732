namespace Level47;

/// <summary>A picture that leaves its text behind when it is dragged, and vanishes if it is let go far from the scream.</summary>
sealed class Ocean : Component, IPressHandler
{
    const float TextDrop = 50, DropTime = 0.5f;

    public required Node scream, gamePr, text;

    public void OnPointerDown(Pointer finger) => text.SetParent(gamePr);

    public void OnPointerUp(Pointer finger)
    {
        if (Node.Get<MoveTrigger>() is not { } mover) return;
        if (!CaculeDis())
        {
            text.SetParent(Node);
            return;
        }
        Log.Info("Winner");
        GameManager.Instance.BlockUI();
        mover.Remove();
        Node.Require<Sprite>().Color = Color.White.WithAlpha(0);
        TweenControl.GetInstance().MoveLocal(text, (0, text.LocalPosition.Y - TextDrop), DropTime, () => Verdicts.Tick(pause: 0));
    }

    bool CaculeDis() => Vec2.Distance(Node.LocalPosition, scream.LocalPosition) > scream.Size.Y;
}
