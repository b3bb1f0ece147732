namespace OrlaMedia.Level60;

/// <summary>
/// After a few words a row of hearts slides through a column. A tap while a heart is inside marks it, and four marks win;
/// a tap on the empty column, a heart let through, or the row running out loses.
/// </summary>
sealed class GamePlay : Component
{
    const float BubbleGrowth = 0.3f;
    const int TapsToWin = 4;

    /// <summary>The speech bubbles, in the order they appear.</summary>
    public required Node objTalk_1, objTalk_2, objTalk_3;

    /// <summary>The girl before the game and during it.</summary>
    public required ControllAnimationSpine animGirl1, animGirl2;

    /// <summary>Seconds for the row's whole trip.</summary>
    public float timeMoveHeart = 8;

    /// <summary>The row of hearts, hidden until the game starts.</summary>
    public required Node transHeart;

    /// <summary>A heart has reached the column at least once.</summary>
    public bool isTrigger;

    public Color colorRight, colorWrong;

    public required ColumTap columTap;

    /// <summary>The tap area, hidden until the game starts.</summary>
    public required Node objTap;

    public required Level6.SpriteButton spriteButtonTap;

    public bool isEnd;
    int countTap;

    public void ClickTap()
    {
        if (!isTrigger) return;
        columTap.Tap(colorRight);
    }

    public void CheckWin()
    {
        if (++countTap >= TapsToWin) AnimWin();
    }

    public void AnimWin()
    {
        if (!End()) return;
        animGirl2.SetAnimation(1, isLoop: true);
        WinGame();
    }

    public void AnimLose()
    {
        if (!End()) return;
        animGirl2.SetAnimation(2, isLoop: true);
        LoseGame();
    }

    public void WinGame() => Verdicts.Tick();

    public void LoseGame()
    {
        FirebaseAnalyticsController.Instance.SendLevelLose(Prefs.currentLevel);
        Verdicts.Cross();
    }

    protected override void OnBegin()
    {
        LevelCommon.levelCommon.isWin = false;
        Timer.Schedule(this, 0.5f, () => Grow(objTalk_1, () => Timer.Schedule(this, 1, SecondWords)));
    }

    void SecondWords() => Grow(objTalk_2, () =>
    {
        animGirl1.SetAnimation(1, isLoop: true);
        Timer.Schedule(this, 1.5f, () =>
        {
            animGirl1.Node.Hide();
            animGirl2.Node.Show();
            objTalk_1.Hide();
            objTalk_2.Hide();
            Timer.Schedule(this, 0.5f, Start);
        });
    });

    void Start()
    {
        Grow(objTalk_3);
        Timer.Schedule(this, 1.5f, () =>
        {
            objTap.Show();
            transHeart.Show();
            Run(MoveHeart());
        });
    }

    void Grow(Node bubble, Action? then = null) =>
        TweenControl.GetInstance().Scale(bubble, Vec2.One, BubbleGrowth, then, EaseType.Linear);

    IEnumerable<Wait> MoveHeart()
    {
        var start = transHeart.Position;
        var end = new Vec2(-start.X, start.Y);
        for (var t = 0f; t < 1; t += Time.Delta / timeMoveHeart)
        {
            transHeart.Position = Vec2.Lerp(start, end, Maths.Clamp(t, 0, 1));
            yield return Wait.NextFrame;
        }
        transHeart.Position = end;
        if (!isEnd) AnimLose();
    }

    /// <summary>Ends the level, once: the bubble goes, the button with it, and the input is blocked.</summary>
    bool End()
    {
        if (isEnd) return false;
        isEnd = true;
        objTalk_3.Hide();
        spriteButtonTap.Remove();
        GameManager.Instance.BlockUI();
        return true;
    }
}
