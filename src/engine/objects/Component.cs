namespace Trickbox.Engine;

/// <summary>
/// A look or a behaviour of a node. Its calls come in the order attach, create, enable, begin, then update and late update
/// every step, and disable and destroy at the end.
/// </summary>
public abstract class Component : IMortal
{
    Life life = new();

    public Node Node => life.Node ?? throw new InvalidOperationException($"This {GetType().Name} was never added to a node.");
    public World World => Node.World;

    /// <summary>On a living node, and not removed from it.</summary>
    public bool IsAlive => life is { Node.IsAlive: true, Removed: false };

    /// <summary>The component's own switch. It hears of a change before the setter returns.</summary>
    public bool Enabled
    {
        get => life.Enabled;
        set
        {
            life.Enabled = value;
            if (IsAlive) RefreshRunning();
        }
    }

    public bool IsActiveAndEnabled => life is { Enabled: true, Removed: false, Node.ActiveInHierarchy: true };

    internal bool IsRemoved => life.Removed;

    /// <summary>Whether the world's update list holds the component.</summary>
    internal bool IsListed { get => life.Listed; set => life.Listed = value; }

    /// <summary>Grows whenever the routines are stopped; a routine lives only in the epoch it started in.</summary>
    internal int RoutineEpoch => life.RoutineEpoch;

    /// <summary>Takes the component off its node: absent at once, with its last calls at the end of the step.</summary>
    public void Remove()
    {
        if (!IsAlive) return;
        life.Removed = true;
        World.DrawList.Invalidate();
        World.AtEndOfStep(() =>
        {
            Bury();
            Node.Detach(this);
        });
    }

    /// <summary>
    /// Starts a routine and runs it up to its first wait. It ends when the node is hidden or destroyed, and never starts on
    /// such a node; disabling the component does not end it.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Routines.Start(this, steps);

    /// <summary>Runs <paramref name="action"/> once, on a later step, under the rules of <see cref="Run"/>.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="firstAfter"/> seconds and then once a period.</summary>
    public Routine Every(float period, Action action, float firstAfter = 0)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            // Counted from the start, so that rounding to whole steps does not add up.
            for (var due = Time.Exact + firstAfter; ; due += period)
            {
                yield return Wait.Seconds((float)(due - Time.Exact));
                action();
            }
        }
    }

    public void StopRoutines() => life.RoutineEpoch++;

    /// <summary>Inside <see cref="Node.Add"/>, even on an inactive node. Not called for a clone.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, when the node is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, and never inside the call that made or showed the node.</summary>
    protected virtual void OnBegin() { }

    protected virtual void OnUpdate() { }

    /// <summary>After all updates, routines, tweens and clips of the step.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the step, and only if the component was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>On a field-by-field copy, before it is created: the place to drop state that must not be shared.</summary>
    protected internal virtual void OnCloned() { }

    /// <summary>The game went to the background (true) or came back (false).</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    internal void Attach(Node node)
    {
        if (life.Node is not null) throw new InvalidOperationException($"This {GetType().Name} is already on {life.Node.Path}.");
        life.Node = node;
        OnAttach();
        CreateIfDue();
        RefreshRunning();
    }

    internal Component CopyOnto(Node node)
    {
        var copy = (Component)MemberwiseClone();
        copy.life = new Life { Node = node, Enabled = Enabled };
        node.AdoptCopy(copy);
        return copy;
    }

    internal void CreateIfDue()
    {
        if (life.Created || life.Removed || !Node.ActiveInHierarchy) return;
        life.Created = true;
        OnCreate();
    }

    internal void RefreshRunning()
    {
        var running = IsActiveAndEnabled && life.Created;
        if (running == life.Running) return;

        life.Running = running;
        if (this is Graphic) World.DrawList.Invalidate();
        if (running)
        {
            World.Enlist(this);
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    internal void BeginIfDue()
    {
        if (life.Begun || !IsActiveAndEnabled) return;
        life.Begun = true;
        OnBegin();
    }

    internal void Update()
    {
        if (life.Begun && IsActiveAndEnabled) OnUpdate();
    }

    internal void LateUpdate()
    {
        if (life.Begun && IsActiveAndEnabled) OnLateUpdate();
    }

    internal void Bury()
    {
        RefreshRunning();
        if (!life.Created) return;
        life.Created = false;
        OnDestroy();
    }

    struct Life()
    {
        public Node? Node;
        public int RoutineEpoch;
        public bool Enabled = true;
        public bool Created, Running, Begun, Listed, Removed;
    }
}
