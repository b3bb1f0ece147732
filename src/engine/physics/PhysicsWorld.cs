namespace Trickbox.Engine;

/// <summary>A world's colliders and bodies. Each step it moves the bodies and then makes the contact calls.</summary>
sealed class PhysicsWorld
{
    readonly List<Body> bodies = [];
    readonly List<Collider> listeners = [];
    readonly ContactBook contacts = new();
    Solver? solver;
    int lastId;

    /// <summary>May still hold some that were switched off since the last step.</summary>
    public List<Collider> Colliders { get; } = [];

    public void Register(Collider collider)
    {
        if (collider.Id == 0) collider.Id = ++lastId;
        if (!collider.IsRegistered) Colliders.Add(collider);
        collider.IsRegistered = true;
    }

    public void Register(Body body)
    {
        if (!bodies.Contains(body)) bodies.Add(body);
    }

    public void Step(float seconds)
    {
        Colliders.RemoveAll(static collider => !(collider.IsRegistered = collider.IsActiveAndEnabled));
        bodies.RemoveAll(static body => !body.IsActiveAndEnabled);
        if (seconds <= 0) return;

        // Most levels have no bodies, and never pay for a solver.
        solver = bodies.Count > 0 ? solver ?? new Solver(contacts) : null;
        solver?.Step(seconds, bodies, Colliders);
        FindOverlaps();
        contacts.Announce();
    }

    // The solver ignores pairs without a dynamic body, so triggers are tested here. Only pairs that someone listens to are
    // tested, which keeps hundreds of rub stamps cheap.
    void FindOverlaps()
    {
        listeners.Clear();
        foreach (var collider in Colliders)
        {
            if (HasTriggerHandler(collider.Node) || HasTriggerHandler(collider.Body?.Node)) listeners.Add(collider);
        }
        if (listeners.Count == 0) return;

        foreach (var collider in Colliders) collider.Measure();
        foreach (var listener in listeners)
        {
            foreach (var other in Colliders)
            {
                if (other.Node == listener.Node || !(listener.IsTrigger || other.IsTrigger)) continue;
                if (listener.OverlapsAsMeasured(other)) contacts.Note(new Contact(listener, other, isTrigger: true));
            }
        }
    }

    static bool HasTriggerHandler(Node? node) => node?.Get<ITriggerHandler>() is not null;
}
