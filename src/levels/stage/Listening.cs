namespace Trickbox.Levels;

/// <summary>Lets a scene hear what the player, or the level's script, does to a thing.</summary>
public static class Listening
{
    public static Node OnClick(this Node node, Action action) => node.With(new ClickEvents(action));
    public static Node OnPress(this Node node, Action? down, Action? up = null) =>
        node.With(new PressEvents { Down = down, Up = up });

    /// <summary>Calls back when the first finger lands on it, and when the last one lifts.</summary>
    public static Node WhileHeld(this Node node, Action taken, Action freed) => node.With(new FingerCount(taken, freed));

    /// <summary>
    /// Calls back whenever it comes to touch another thing. Either is given a trigger box if it has no collider.
    /// </summary>
    public static Node OnTouching(this Node node, Node other, Action action)
    {
        if (other.Get<Collider>() is null) other.Trigger();
        if (node.Get<Collider>() is null) node.Trigger();
        return node.With(new TouchListener(other, action));
    }

    /// <summary>Calls back whenever a condition comes true, for as long as the node is shown.</summary>
    public static Node When(this Node node, Func<bool> condition, Action action) => node.With(new Watcher(condition, action));

    /// <summary>Calls back whenever a script shows it, so that the scene can react to what the script does.</summary>
    public static Node WhenShown(this Node node, Action action) => node.When(() => true, action);

    sealed class FingerCount(Action taken, Action freed) : Component, IPressHandler
    {
        int fingers;

        public void OnPointerDown(Pointer finger)
        {
            if (++fingers == 1) taken();
        }

        public void OnPointerUp(Pointer finger)
        {
            if (--fingers == 0) freed();
        }
    }

    sealed class TouchListener(Node partner, Action action) : Component, ITriggerHandler
    {
        public void OnTriggerEnter(Collider other)
        {
            if (other.Node.IsWithin(partner)) action();
        }
    }

    sealed class Watcher(Func<bool> condition, Action action) : Component
    {
        bool held;

        protected override void OnDisable() => held = false;

        protected override void OnLateUpdate()
        {
            var before = held;
            held = condition();
            if (held && !before) action();
        }
    }
}
