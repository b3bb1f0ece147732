namespace Trickbox.Levels;

/// <summary>How a prop answers being let go in the wrong place.</summary>
public static class Refusal
{
    /// <summary>Shows a cross under the finger, and slides the prop back to a world position.</summary>
    public static void SendBack(Node prop, Vec2 home, Pointer finger, float seconds = 0.3f)
    {
        LevelCommon.levelCommon.ShowStateWithPosition(finger.WorldPosition, false);
        TweenControl.GetInstance().Move(prop, home, seconds);
    }
}
