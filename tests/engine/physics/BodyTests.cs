/*
 * Steps a small physics world and checks where bodies end up, whether they sleep and which
 * contacts they report. The constructor builds a level with a floor, and the tests add crates,
 * walls or a ball to it and then advance the World by seconds or single steps. Layout is given in
 * hundredths of a world unit, whereas Position, Velocity and the results are in whole ones.
 * ContactRecorder writes contacts into the shared calls list in the order they happen.
 */
namespace Trickbox.Tests;

public sealed class BodyTests
{
    const float Near = 0.06f;

    readonly World world = new();
    readonly List<string> calls = [];
    readonly Node level;
    readonly Node floor;

    public BodyTests()
    {
        // At this scale a crate of 100 is one unit wide, and the floor, centred at -50 and 100
        // thick, has its top at height 0. A crate at rest therefore has its centre at 0.5.
        level = new Node("level") { Scale = Vec2.All(0.01f) };
        floor = Solid("floor", (0, -50), (2000, 100));
    }

    [Fact]
    public void AStackSettlesAndFallsAsleepTheSameWayOnEveryThread()
    {
        // Each run makes a BodyTests of its own, and so a separate World, on the thread that steps
        // it.
        var runs = Enumerable.Range(0, 8).AsParallel().Select(_ => new BodyTests().SettleAStack()).ToList();

        // The runs must agree exactly, while the heights 0.5, 1.5, 2.5 and 3.5 need only be close.
        Assert.All(runs, run => Assert.Equal(runs[0], run));
        for (var i = 0; i < runs[0].Count; i++) Assert.Equal(i + 0.5f, runs[0][i].Y, 0.1f);
    }

    [Theory]
    [InlineData("lower")]
    [InlineData("hide")]
    [InlineData("destroy")]
    [InlineData("trigger")]
    [InlineData("filter")]
    public void ASleeperFallsWhenItsSupportGoes(string change)
    {
        var crate = Crate((0, 50));
        world.Run(1);
        Assert.True(crate.IsAsleep);

        switch (change)
        {
            case "lower": floor.Position = (0, -9); break;
            case "hide": floor.Hide(); break;
            case "destroy": floor.Destroy(); break;
            case "trigger": floor.Require<Collider>().IsTrigger = true; break;
            default: floor.Require<Collider>().TouchesOnly(); break;
        }
        world.Run(0.5f);
        // Half a second of free fall is 9.81 * 0.5 * 0.5 / 2, which is 9.81 / 8 or about 1.23. A
        // crate that slept on would still be at 0.5.
        Assert.Equal(0.5f - 9.81f / 8, crate.Position.Y, Near);
    }

    [Fact]
    public void ABodyCarriesOnFromWhereAScriptPutsItWithoutNewCollisions()
    {
        var crate = Crate((0, 100));
        crate.Node.Add(new ContactRecorder(calls));
        world.Run(1);

        crate.Node.LocalPosition += (300, 0);
        // The change of parent keeps the place in the world, so x stays at 3. The doubled,
        // mirrored crate then rests with its centre at 1, and none of this counts as leaving or
        // hitting the floor again.
        crate.Node.SetParent(level.AddChild("shelf", (40, 40)));
        crate.Node.Scale = (-2, 2);
        world.Run(1);
        Assert.Equal(3, crate.Position.X, Near);
        Assert.Equal(1, crate.Position.Y, Near);
        Assert.Equal(["crate hit floor"], calls);

        crate.AddImpulse((0, 5));
        world.Run(0.2f);
        Assert.Equal(["crate hit floor", "crate leave floor"], calls);
    }

    [Fact]
    public void AFastBounceIsReported()
    {
        var ball = level.AddChild("ball", (0, 300), (40, 40));
        ball.With(new CircleCollider { IsTrigger = false, Bounce = 1 }, new ContactRecorder(calls));
        // The ball covers the 2.8 units to the floor in about 0.05 s and springs straight back, so
        // hit and leave must both be reported for a touch that is over almost at once.
        ball.Add(new Body { Velocity = (0, -60), GravityScale = 0 });
        world.Run(0.2f);
        Assert.Equal(["ball hit floor", "ball leave floor"], calls);
    }

    [Theory]
    [InlineData(Constraints.None, true, true, true)]
    [InlineData(Constraints.FreezeX, false, true, true)]
    [InlineData(Constraints.FreezeY | Constraints.FreezeRotation, true, false, false)]
    [InlineData(Constraints.FreezePosition, false, false, true)]
    [InlineData(Constraints.FreezeAll, false, false, false)]
    public void ConstraintsHoldAgainstABlow(Constraints constraints, bool movesX, bool movesY, bool turns)
    {
        var crate = Crate((0, 500));
        crate.Constraints = constraints;
        // The blow comes from the left and 0.7 above the crate's centre, so it both pushes and
        // turns. Gravity moves the crate in y, and 0.4 s is too short for it to reach the floor.
        Crate((-130, 570)).Velocity = (8, 0);
        world.Run(0.4f);

        var moved = crate.Position - (0, 5);
        var turned = MathF.Abs(Maths.TurnBetween(0, crate.Node.Angle));
        Assert.Equal((movesX, movesY, turns), (MathF.Abs(moved.X) > Near, MathF.Abs(moved.Y) > Near, turned > 1));
    }

    [Fact]
    public void ForceActsForOneStepAndGravityByItsScale()
    {
        var crate = Crate((0, 500));
        (crate.Mass, crate.GravityScale) = (2, -2);
        crate.AddForce((600, 0));
        world.Run(1);
        // The force lasts one step of a sixtieth of a second: 600 / 2 / 60 is 5. Gravity does not
        // depend on the mass, and a scale of -2 turns it into 19.62 upwards.
        Assert.Equal(5, crate.Velocity.X, Near);
        Assert.Equal(19.62f, crate.Velocity.Y, Near);

        var stoppedAt = crate.Position;
        crate.Simulated = false;
        world.Run(1);
        Assert.Equal(stoppedAt, crate.Position);
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 2)]
    public void MovePositionArrivesOrStopsAtAWallAndLeavesNoSpeed(bool kinematic, float endX)
    {
        Solid("wall", (300, 300), (100, 600));
        var crate = Crate((0, 300));
        (crate.IsKinematic, crate.GravityScale) = (kinematic, 0);
        // The targets run to x = 4 through a wall whose near side is at 2.5. A kinematic crate
        // goes all the way, while the other stops with its centre half a width before the wall, at
        // 2.
        for (var step = 1; step <= 20; step++)
        {
            crate.MovePosition((step * 0.2f, 3));
            world.Step();
        }
        // No new target is given here, so speed left over from the moves would carry the crate on.
        world.Run(0.5f);
        Assert.Equal(endX, crate.Position.X, Near);
    }

    [Fact]
    public void AMoverWalksTurnsJumpsOnlyFromTheGroundAndDoesNotClingToWalls()
    {
        Solid("wall", (-300, 500), (100, 1000));
        var (landings, hero) = (0, Crate((0, 60)));
        var mover = hero.Node.Add(new CharacterMover { Landed = () => landings++ });
        Drive(mover, 1, 0.3f);
        Assert.Equal(3, hero.Velocity.X, Near);

        Drive(mover, 2, -0.3f);
        Assert.Equal((-1, 1), hero.Node.Scale);
        Assert.Equal(-2, hero.Position.X, Near);

        Drive(mover, 0.7f, -0.3f, jump: true);
        // Jump is held for the whole 0.7 s while the hero pushes against the wall. The height is
        // that of one jump, so holding it in the air adds nothing.
        Assert.Equal(0.5f + 2.2f, hero.Position.Y, 0.1f);
        Assert.False(mover.IsGrounded);

        Drive(mover, 1, -0.3f);
        Assert.Equal(0.5f, hero.Position.Y, Near);
        // One landing is from the short drop at the start, the other from the jump.
        Assert.Equal(2, landings);
    }

    List<Vec2> SettleAStack()
    {
        floor.Require<Collider>().Remove();
        // The edge lies level with the top of the box it replaces. Its middle point is under the
        // lowest crate, so the stack also has to settle across a joint.
        floor.Add(new EdgeCollider { IsTrigger = false, Points = [(-900, 50), (10, 50), (900, 50)] });
        var crates = Enumerable.Range(0, 4).Select(i => Crate((i * 5, 70 + i * 120))).ToList();
        world.Run(5);
        Assert.All(crates, crate => Assert.True(crate.IsAsleep));
        return crates.ConvertAll(crate => crate.Position);
    }

    void Drive(CharacterMover mover, float seconds, float amount, bool jump = false)
    {
        for (var step = 0; step < seconds * Time.StepsPerSecond; step++)
        {
            // The input is given again before every step.
            mover.Move(amount, crouch: false, jump);
            world.Step();
        }
    }

    Node Solid(string name, Vec2 at, Vec2 size) => level.AddChild(name, at, size).With(new BoxCollider { IsTrigger = false });

    Body Crate(Vec2 at) => Solid("crate", at, (100, 100)).Add(new Body());
}
