using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Dynamics = nkast.Aether.Physics2D.Dynamics;

namespace Trickbox.Engine;

/// <summary>
/// The solver's copy of a <see cref="Body"/>, or of a solid collider that has none. The components hold the truth: the copy is
/// brought in line before each step and made anew whenever its build has changed.
/// </summary>
sealed class Twin(Component owner, Dynamics.Body ground)
{
    /// <summary>Ground is no steeper than 60 degrees.</summary>
    const float LeastGroundNormal = 0.5f;

    /// <summary>Leaving the ground faster than this is a jump, although the solver still lists the contact.</summary>
    const float TakeOffSpeed = 0.5f;

    readonly Body? body = owner as Body;
    readonly List<SolidPart> wanted = [];
    readonly List<SolidPart> built = [];
    Dynamics.Body solid = new();
    Make make;
    (Vec2 Position, float Angle) nodePose;
    (Vector2 Position, float Rotation) solidPose;

    public Component Owner => owner;
    public bool IsPresent { get; set; }

    (Vec2 Position, float Angle) PoseNow => (owner.Node.Position, owner.Node.WorldAngle);

    public void MarkAbsent()
    {
        IsPresent = false;
        wanted.Clear();
    }

    public void Include(Collider collider)
    {
        IsPresent = true;
        collider.Measure();
        var (position, angle) = PoseNow;
        foreach (var part in collider.Parts) wanted.Add(new SolidPart(collider, part.InFrame(position, angle)));
    }

    public void Leave() => solid.World?.Remove(solid);

    /// <summary>Takes over what scripts have done since the last step; true if that may upset other bodies.</summary>
    public bool CatchUp()
    {
        var makeNow = Make.Of(body);
        var moved = PoseNow != nodePose;
        if (solid.World is null || makeNow != make || !ShapeIsCurrent() || (moved && make.IsPinned)) Rebuild(makeNow);
        else if (moved) solid.SetTransform(PoseNow.Position.ToSolver(), float.DegreesToRadians(PoseNow.Angle));
        else return false;

        nodePose = PoseNow;
        return true;
    }

    public void BeforeStep(float seconds, bool wake)
    {
        if (body is null) return;
        solidPose = (solid.Position, solid.Rotation);
        if (wake || body.Force != Vec2.Zero) solid.Awake = true;

        var velocity = (body.Destination - body.Position) / seconds ?? body.Velocity;
        solid.LinearVelocity = (velocity * make.Freedom).ToSolver();
        solid.AngularVelocity = make.Turns ? float.DegreesToRadians(body.AngularVelocity) : 0;
        (solid.LinearDamping, solid.AngularDamping) = (body.Drag, body.AngularDrag);

        // A body that is being carried arrives regardless; a push it gets meanwhile goes into the speed it leaves with.
        var weight = Physics.Gravity * make.GravityScale * make.Mass;
        if (body.Destination is not null) body.AddImpulse(body.Force * seconds);
        else if (solid.Awake) solid.ApplyForce(((body.Force + weight) * make.Freedom).ToSolver());
    }

    public void AfterStep()
    {
        if (body is null) return;
        if (body.Destination is null) body.Velocity = solid.LinearVelocity.ToVec2();
        body.AngularVelocity = float.RadiansToDegrees(solid.AngularVelocity);
        body.IsAsleep = !solid.Awake;
        body.IsGrounded = StandsOnSomething();
        if (solidPose == (solid.Position, solid.Rotation)) return;

        body.Position = solid.Position.ToVec2();
        if (solid.Rotation != solidPose.Rotation) body.Node.WorldAngle = float.RadiansToDegrees(solid.Rotation);
        nodePose = PoseNow;
    }

    bool ShapeIsCurrent()
    {
        if (wanted.Count != built.Count) return false;
        for (var i = 0; i < wanted.Count; i++)
        {
            if (!wanted[i].Matches(built[i])) return false;
        }
        return true;
    }

    void Rebuild(Make makeNow)
    {
        Leave();
        make = makeNow;
        built.Clear();
        built.AddRange(wanted);

        solid = ground.World.CreateBody(PoseNow.Position.ToSolver(), float.DegreesToRadians(PoseNow.Angle), make.Type);
        solid.FixedRotation = !make.Turns;
        foreach (var part in built) part.AttachTo(solid);
        if (make.Type != Dynamics.BodyType.Dynamic) return;

        // Through the density, so that the body is as hard to turn as its mass and shape say.
        var density = make.Mass / solid.Mass;
        foreach (var fixture in solid.FixtureList) fixture.Shape.Density = density;
        solid.ResetMassData();
        solid.Mass = make.Mass;
        if (make.IsPinned) ground.World.Add(Pin());
    }

    Joint Pin() => make.Freedom == Vec2.Zero
        ? new RevoluteJoint(ground, solid, solid.Position, useWorldCoordinates: true)
        : new WheelJoint(ground, solid, solid.Position, make.Freedom.ToSolver(), useWorldCoordinates: true) { Frequency = 0 };

    bool StandsOnSomething()
    {
        for (var edge = solid.ContactList; edge is not null; edge = edge.Next)
        {
            if (edge.Contact is not { IsTouching: true, Enabled: true } contact) continue;
            contact.GetWorldManifold(out var normal, out _);
            var push = contact.FixtureB.Body == solid ? normal : -normal;
            var leaving = Vec2.Dot((solid.LinearVelocity - edge.Other.LinearVelocity).ToVec2(), push.ToVec2());
            if (push.Y >= LeastGroundNormal && leaving < TakeOffSpeed) return true;
        }
        return false;
    }

    /// <summary>The settings that a copy is made with.</summary>
    readonly record struct Make(Dynamics.BodyType Type, Constraints Constraints, float Mass, float GravityScale)
    {
        public bool Turns => (Constraints & Constraints.FreezeRotation) == 0;
        public bool IsPinned => Type == Dynamics.BodyType.Dynamic && Freedom != Vec2.One;

        /// <summary>1 along an axis the body may move on, else 0.</summary>
        public Vec2 Freedom =>
            new((Constraints & Constraints.FreezeX) == 0 ? 1 : 0, (Constraints & Constraints.FreezeY) == 0 ? 1 : 0);

        public static Make Of(Body? body)
        {
            if (body is null) return new Make(Dynamics.BodyType.Static, Constraints.FreezeAll, 0, 0);
            var immovable = body.IsKinematic || body.Constraints == Constraints.FreezeAll;
            var type = immovable ? Dynamics.BodyType.Kinematic : Dynamics.BodyType.Dynamic;
            return new Make(type, body.Constraints, body.Mass, body.GravityScale);
        }
    }
}
