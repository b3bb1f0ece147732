namespace Level38;

/// <summary>The obvious answer. Wherever it is let go, it earns a cross and goes back.</summary>
sealed class Battery : Component, IPressHandler
{
    /// <summary>Leaves the level time to lay itself out.</summary>
    const float SetUpDelay = 0.2f;

    const float ReturnTime = 0.5f;

    Vec2 _posStart;

    public void OnPointerUp(Pointer finger)
    {
        if (LevelCommon.levelCommon.isWin) return;
        TweenControl.GetInstance().Move(Node, _posStart, ReturnTime);
        Log.Info("Loser");
        Verdicts.WrongAt(finger.WorldPosition);
    }

    protected override void OnBegin()
    {
        NoteStart();
        After(SetUpDelay, NoteStart);
    }

    void NoteStart() => _posStart = Node.Position;
}
