namespace Level35;

/// <summary>Counts the last throw down. One press stops time and frees the dart; the next lets time run out for good.</summary>
sealed class Clock : Component, IPressHandler
{
    public required Label seconds;
    public required GamePlayy playy;
    public required Dart dart;
    public int currentTime = 3;

    bool _isCountDown = true;
    bool _isTimeStop, _isWin;

    public bool IsTimeStopped => _isTimeStop;

    /// <summary>Ends the routine too, or a quick restart would leave two of them counting.</summary>
    public void StopCountDown()
    {
        _isCountDown = false;
        StopRoutines();
    }

    public void OnPointerDown(Pointer finger)
    {
        if (_isWin) return;
        if (!_isTimeStop)
        {
            StopCountDown();
            _isTimeStop = playy.dartMove.Enabled = true;
            return;
        }

        Node.Require<Graphic>().Hit = HitMode.Never;
        (_isTimeStop, _isWin, _isCountDown) = (false, true, true);
        playy.dartMove.Remove();
        Run(CountDown());
    }

    protected override void OnBegin() => Run(CountDown());

    IEnumerable<Wait> CountDown()
    {
        while (currentTime > 0)
        {
            if (!_isCountDown) yield break;
            yield return Wait.Seconds(1);
            seconds.Text = $"{--currentTime}";
            Sound.instance.Play(Sfx.Count);
        }
        dart.CheckWhenWin();
    }
}
