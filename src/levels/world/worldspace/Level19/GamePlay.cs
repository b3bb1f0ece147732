namespace OrlaMedia.Level19;

/// <summary>Two items go to their places. The second is a key, whose pull changes the body and counts as a third step.</summary>
sealed class GamePlay() : DragToTargetLevel(radius: 2)
{
    const int KeyIndex = 1;
    const int Steps = 3;

    /// <summary>Before and after the key is pulled.</summary>
    public required Sprite body1, body2;

    /// <summary>Where the winning tick shows.</summary>
    public required Node tickAt;

    protected override void OnBegin()
    {
        base.OnBegin();
        body1.Node.Show();
        body2.Node.Hide();
    }

    protected override void OnPlaced(int index)
    {
        if (index == KeyIndex) Run(PullKey());
        CheckWin();
    }

    IEnumerable<Wait> PullKey()
    {
        yield return Wait.Seconds(0.3f);
        body2.Color = Color.White.WithAlpha(0);
        body2.Node.Show();
        target[KeyIndex].Hide();
        yield return Wait.ForCallback(done => TweenControl.GetInstance().FadeAnfa(body2, 1, 0.5f, done));
        body1.Node.Hide();
        countDragDone++;
        CheckWin();
    }

    void CheckWin()
    {
        if (countDragDone != Steps) return;
        Log.Info("Win");
        Verdicts.Win(tickAt);
    }
}
