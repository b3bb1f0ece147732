namespace Trickbox.Engine;

/// <summary>Compares what touches in this step with what touched in the last, and makes the enter, stay and exit calls.</summary>
sealed class ContactBook
{
    readonly List<Contact> noted = [];
    readonly List<(Component Listener, Collider Other)> audience = [];

    // Both sorted.
    List<Contact> previous = [];
    List<Contact> current = [];

    enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>The pair touches in this step. It may be noted more than once.</summary>
    public void Note(Contact contact)
    {
        if (contact.First.MayTouch(contact.Second)) noted.Add(contact);
    }

    /// <summary>Exits come first, so that a thing has left its old place by the time it enters the new one.</summary>
    public void Announce()
    {
        (previous, current) = (current, previous);
        current.Clear();
        noted.Sort();

        foreach (var contact in previous)
        {
            if (noted.BinarySearch(contact) < 0) Tell(contact, Phase.Exit);
        }
        for (var i = 0; i < noted.Count; i++)
        {
            if (i == 0 || noted[i] != noted[i - 1]) Continue(noted[i]);
        }
        noted.Clear();
    }

    // An earlier call of this step may have hidden or destroyed a side: then a new contact never begins, and an old one is kept
    // so that it gets its exit.
    void Continue(Contact contact)
    {
        var isNew = previous.BinarySearch(contact) < 0;
        if (isNew && (!contact.BothEnabled || contact.IsWithinOneBody)) return;

        current.Add(contact);
        if (contact.BothEnabled) Tell(contact, isNew ? Phase.Enter : Phase.Stay);
    }

    // All who listen when the call starts hear it, even if the first of them destroys the other side.
    void Tell(Contact contact, Phase phase)
    {
        Gather(contact.First, contact.Second);
        Gather(contact.Second, contact.First);
        foreach (var (listener, other) in audience)
        {
            if (contact.IsTrigger && listener is ITriggerHandler trigger) Call(trigger, phase, other);
            else if (!contact.IsTrigger && listener is ICollisionHandler collision) Call(collision, phase, other);
        }
        audience.Clear();
    }

    void Gather(Collider side, Collider other)
    {
        if (!side.IsAlive) return;
        GatherOn(side.Node, other);
        if (side.Body is { } body && body.Node != side.Node && body != other.Body) GatherOn(body.Node, other);
    }

    void GatherOn(Node node, Collider other)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is { Enabled: true, IsAlive: true }) audience.Add((component, other));
        }
    }

    static void Call(ITriggerHandler handler, Phase phase, Collider other)
    {
        if (phase == Phase.Enter) handler.OnTriggerEnter(other);
        else if (phase == Phase.Stay) handler.OnTriggerStay(other);
        else handler.OnTriggerExit(other);
    }

    static void Call(ICollisionHandler handler, Phase phase, Collider other)
    {
        if (phase == Phase.Enter) handler.OnCollisionEnter(other);
        else if (phase == Phase.Stay) handler.OnCollisionStay(other);
        else handler.OnCollisionExit(other);
    }
}
