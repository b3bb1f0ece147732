namespace OrlaMedia.Level27;

/// <summary>A door is rubbed away and someone behind it speaks. A guide shows how, until a rub has been completed once.</summary>
sealed class GamePlay : Component
{
    const float BubbleTime = 0.3f;
    const float ReadingTime = 1.5f;

    public required Scratch scratch;
    public required Node objDoor, guideBlock;

    /// <summary>A speech bubble at scale 0.</summary>
    public required Node objTalk;

    int countPoint;
    bool _isWin;

    protected override void OnBegin()
    {
        (scratch.onBeginDrag, scratch.onEndDrag, scratch.onCompleteScratch) = (OnBeginDrag, OnEndDrag, OnCompleteScratch);
        guideBlock.Active = !Prefs.IsShowGuide;
        countPoint = scratch.objsBoxCheck.Count;
    }

    void OnBeginDrag(Scratch rub) => guideBlock.Hide();

    void OnEndDrag(Scratch rub)
    {
        rub.dragObject?.ResetPosAndScale();
        if (!Prefs.IsShowGuide && countPoint > 0) guideBlock.Active = !_isWin;
    }

    void OnCompleteScratch(Scratch rub)
    {
        Prefs.IsShowGuide = _isWin = true;
        rub.Node.Destroy();
        objDoor.Hide();
        GameManager.Instance.BlockUI();
        TweenControl.GetInstance().Scale(objTalk, Vec2.One, BubbleTime);
        Timer.Schedule(this, ReadingTime, () => Verdicts.Tick());
    }
}
