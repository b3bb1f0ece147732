namespace Trickbox.Levels;

/// <summary>
/// Makes one direction of two held buttons. Fingers roll from one key to the other, so letting go of one hands over to the one
/// that is still down.
/// </summary>
public sealed class Steering(Action left, Action right, Action stop) : Component
{
    readonly List<int> held = [];

    /// <summary>-1, 0 or 1: the button that went down last, of those that still are.</summary>
    public int Direction => held is [.., var newest] ? newest : 0;

    public void Press(int direction)
    {
        held.Add(direction);
        Steer();
    }

    public void Release(int direction)
    {
        held.Remove(direction);
        Steer();
    }

    /// <summary>Stops, and sets off again if a button is down. Call it when a script that was not listening is again.</summary>
    public void Steer()
    {
        stop();
        if (Direction != 0) (Direction < 0 ? left : right)();
    }
}
