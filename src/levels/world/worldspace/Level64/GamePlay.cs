namespace OrlaMedia.Level64;

/// <summary>Two items each move a figure on to its next pair of clips; the third swaps the scene for its ending.</summary>
sealed class GamePlay : DragInTurnLevel
{
    const float EndingTime = 2;

    public required ControllAnimationSpine animatorState1;
    public required Node objState1, objState2;

    protected override void OnPlaced(DragObject item)
    {
        item.Node.Destroy();
        switch (currentId)
        {
            case 0:
                Play(once: 1, thenLoop: 2);
                break;
            case 1:
                Play(once: 3, thenLoop: 4);
                break;
            case 2:
                GameManager.Instance.BlockUI();
                objState1.Hide();
                objState2.Show();
                Timer.Schedule(this, EndingTime, () => Verdicts.Tick());
                break;
        }
    }

    void Play(int once, int thenLoop)
    {
        var turn = currentId;
        animatorState1.SetAnimation(once, timeDelay: animatorState1.GetTimeAnimationClip(once), action: () =>
        {
            // A quick player has made the next drop already, and its clip must not be cut short.
            if (currentId == turn + 1) animatorState1.SetAnimation(thenLoop, isLoop: true);
        });
    }
}
