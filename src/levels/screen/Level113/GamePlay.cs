namespace Level113;

/// <summary>Ends the dry spell: once it rains the clouds stay put, and the puddle may go to the duck.</summary>
sealed class GamePlay : Component
{
    public required List<MoveTrigger> clouds;
    public required Water water;

    public void DestroyMoveTrigger()
    {
        foreach (var cloud in clouds) cloud.Remove();
        water.isRaining = true;
    }
}
