/*
 * Ends the race in two steps: the finishing car's call halts all cars and blocks the UI, then
 * ShowState's callback reports the win or restarts the level and unblocks it.
 */
namespace Level90;

/// <summary>The race's verdict: the first car home decides, and stops every car.</summary>
sealed class GamePlay : Component
{
    const float TickDelay = 0.2f, CrossDelay = 0.5f;

    /// <summary>
    /// Handed over empty and filled as Template builds the cars, so it must stay the same list.
    /// </summary>
    public required List<MoveRight> cars;

    public void Win(Node parent)
    {
        StopAll();
        LevelCommon.levelCommon.ShowState(Vec2.Zero, true, parent, TickDelay, () =>
        {
            GameManager.Instance.Win();
            GameManager.Instance.UnBlockUI();
        });
    }

    public void Lose(Node parent)
    {
        StopAll();
        LevelCommon.levelCommon.ShowState(Vec2.Zero, false, parent, CrossDelay, () =>
        {
            LevelManager.Instance.RestartLevel();
            GameManager.Instance.UnBlockUI();
        });
    }

    void StopAll()
    {
        foreach (var car in cars) car.StopMoving();
        GameManager.Instance.BlockUI();
    }
}
