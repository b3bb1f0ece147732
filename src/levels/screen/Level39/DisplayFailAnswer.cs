namespace Level39;

/// <summary>A wrong answer: a cross shows wherever a press on it ends.</summary>
sealed class DisplayFailAnswer : Component, IPressHandler
{
    public required LevelEndedDisplay endedLevel;

    public void OnPointerUp(Pointer finger) => endedLevel.DisplayLose(finger.WorldPosition);
}
