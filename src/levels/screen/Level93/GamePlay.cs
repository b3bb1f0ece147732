namespace Level93;

/// <summary>Counts the dinners still to be served.</summary>
sealed class GamePlay : Component
{
    public int targetActions = 3;

    public void ActionFinished() => targetActions--;

    public int GetTargetActions() => targetActions;
}
