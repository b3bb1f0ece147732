namespace Level122;

/// <summary>Shakes the key out of the open piggy bank, once, when the phone is upside down, and then lets it be carried.</summary>
sealed class GamePlay : ScreenLevel
{
    const float FallTime = 0.5f;

    public required Node key, pointMove, transformPr;

    public bool _isAccen;

    protected override void OnUpdate()
    {
        if (!key.ActiveInHierarchy || _isAccen || !Phone.Is(EnumAccention.TurnedFaceDown)) return;

        _isAccen = true;
        TweenControl.GetInstance().Move(key, pointMove.Position, FallTime, () =>
        {
            key.Require<MoveTrigger>().Enabled = true;
            key.SetParent(transformPr);
            key.Require<Sprite>().Hit = HitMode.WhenHandled;
            key.Children[0].Require<Sprite>().Hit = HitMode.WhenHandled;
        });
    }
}
