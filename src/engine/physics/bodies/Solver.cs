using Dynamics = nkast.Aether.Physics2D.Dynamics;

namespace Trickbox.Engine;

/// <summary>
/// Keeps a twin of every body and every loose solid collider in the rigid-body solver, and steps them. The solver's scratch
/// state is per world or per thread except in its chain shape, which is why edges are given to it one segment at a time.
/// </summary>
sealed class Solver
{
    // Gravity is applied body by body, since each has its own scale.
    readonly Dynamics.World space = new(default(nkast.Aether.Physics2D.Common.Vector2));
    readonly Dictionary<Component, Twin> twinOf = [];
    readonly List<Twin> twins = [];
    readonly ContactBook contacts;
    readonly Dynamics.Body ground;

    public Solver(ContactBook contacts)
    {
        this.contacts = contacts;
        ground = space.CreateBody();
        space.ContactManager.ContactFilter = static (a, b) => ColliderOf(a).MayTouch(ColliderOf(b));

        // A bounce can begin and end within one step.
        space.ContactManager.BeginContact = contact =>
        {
            Note(contact);
            return true;
        };
    }

    public void Step(float seconds, List<Body> bodies, List<Collider> colliders)
    {
        CallTheRoll(bodies, colliders);

        // Scenes are small, so any change from outside wakes everybody: nothing can be left asleep on a support that has gone.
        var disturbed = DropAbsentTwins();
        foreach (var twin in twins) disturbed |= twin.CatchUp();
        foreach (var twin in twins) twin.BeforeStep(seconds, disturbed);

        space.Step(seconds);

        foreach (var twin in twins) twin.AfterStep();
        foreach (var body in bodies) body.ClearOrders();
        for (var contact = space.ContactList.Next; contact != space.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching) Note(contact);
        }
    }

    static Collider ColliderOf(Dynamics.Fixture fixture) => (Collider)fixture.Tag;

    void CallTheRoll(List<Body> bodies, List<Collider> colliders)
    {
        foreach (var twin in twins) twin.MarkAbsent();
        foreach (var body in bodies)
        {
            if (body.Simulated) TwinFor(body).IsPresent = true;
        }
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger) continue;
            var body = collider.Body;
            if (body is null or { Simulated: true, Enabled: true }) TwinFor((Component?)body ?? collider).Include(collider);
        }
    }

    Twin TwinFor(Component owner)
    {
        if (twinOf.TryGetValue(owner, out var twin)) return twin;

        // Ancestors go first: a body that is placed after its parent is not dragged off by it.
        twin = twinOf[owner] = new Twin(owner, ground);
        var firstDescendant = IndexOfFirstWithin(owner.Node);
        twins.Insert(firstDescendant < 0 ? twins.Count : firstDescendant, twin);
        return twin;
    }

    int IndexOfFirstWithin(Node node) => twins.FindIndex(twin => twin.Owner.Node.IsWithin(node));

    bool DropAbsentTwins()
    {
        foreach (var twin in twins)
        {
            if (twin.IsPresent) continue;
            twin.Leave();
            twinOf.Remove(twin.Owner);
        }
        return twins.RemoveAll(static twin => !twin.IsPresent) > 0;
    }

    void Note(Dynamics.Contacts.Contact contact) =>
        contacts.Note(new Contact(ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB), isTrigger: false));
}
