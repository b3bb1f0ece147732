/*
 * Counts its taps down from _targetClicks, shows what is left, and has GamePlay check for a win
 * after each counted tap.
 */
namespace Level48;

/// <summary>A number that each tap brings one nearer to zero.</summary>
sealed class ClickableBall : Component
{
    public required Label _ballNumberTxt;
    public required int _targetClicks;
    public required GamePlay _gameplay;

    int _currentClick;

    /// <summary>
    /// Also true before OnBegin has loaded the count, which is 0 until then.
    /// </summary>
    public bool IsFinished => _currentClick == 0;

    public void Click()
    {
        // Without this, a further tap would take the count to -1 and the ball would no longer be
        // finished.
        if (_currentClick <= 0) return;
        _ballNumberTxt.Text = $"{--_currentClick}";
        _gameplay.CheckIfWin();
    }

    protected override void OnBegin() => _ballNumberTxt.Text = $"{_currentClick = _targetClicks}";
}
