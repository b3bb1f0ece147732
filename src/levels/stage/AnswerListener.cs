/*
 * While enabled, turns each answer from LevelCommon into at most one of three callbacks.
 */
namespace Trickbox.Levels;

/// <summary>Passes the level's ticks and crosses on to its template.</summary>
sealed class AnswerListener : Component
{
    public Action? Won, Lost, Wrong;

    /// <summary>
    /// Kept so that OnDisable unsubscribes from the same instance OnEnable used.
    /// </summary>
    LevelCommon? marks;

    protected override void OnEnable() => (marks = LevelCommon.levelCommon).Answered += OnAnswered;

    protected override void OnDisable() => marks?.Answered -= OnAnswered;

    void OnAnswered(bool isTick, Verdict verdict)
    {
        // While the verdict is neither Won nor Lost, a tick calls nothing and a cross calls Wrong.
        if (IsAlive) (verdict == Verdict.Won ? Won : verdict == Verdict.Lost ? Lost : isTick ? null : Wrong)?.Invoke();
    }
}
