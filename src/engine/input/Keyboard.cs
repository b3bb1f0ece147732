using System.Numerics;

namespace Trickbox.Engine;

/// <summary>The keys that are down, and the phone attitude that they stand for.</summary>
sealed class Keyboard(World world)
{
    // Just short of a full g, which the tilt tests count as out of range.
    const float Tilt = 0.995f;
    const float ShakeForce = 7;

    readonly HashSet<Key> held = [];
    readonly HashSet<Key> pressed = [];
    IKeyboardFocus? focus;

    public IKeyboardFocus? Focus
    {
        get => focus is Component { IsActiveAndEnabled: false } ? null : focus;
        set
        {
            focus = value;
            if (value is not null) held.Clear();
        }
    }

    public Vector3 Acceleration =>
        IsHeld(Key.Space) ? new(world.Frame % 8 < 4 ? ShakeForce : -ShakeForce, -1, 0)
        : IsHeld(Key.Down) ? new(0, 0, 1)
        : IsHeld(Key.Up) ? new(0, 1, 0)
        : IsHeld(Key.Left) ? new(-Tilt, 0, 0)
        : IsHeld(Key.Right) ? new(Tilt, 0, 0)
        : new(0, -1, 0);

    public bool IsHeld(Key key) => held.Contains(key);
    public bool WasPressed(Key key) => pressed.Contains(key);
    public bool TakePress(Key key) => pressed.Remove(key);

    public void BeginStep() => pressed.Clear();
    public void ReleaseAll() => held.Clear();

    public void GiveUpFocus(IKeyboardFocus holder)
    {
        if (focus == holder) focus = null;
    }

    public void Press(Key key)
    {
        if (Focus is { } listener) listener.OnKey(key);
        else if (held.Add(key)) pressed.Add(key);
    }

    /// <summary>False when the key went down in this very step: it stays down for one step at least.</summary>
    public bool TryRelease(Key key)
    {
        if (pressed.Contains(key)) return false;
        held.Remove(key);
        return true;
    }
}
