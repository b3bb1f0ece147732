/*
 * Puts the stock characters into a bare world, without a game around them, and checks that moves,
 * faces and clones leave a figure as it should be. Stock gathers the characters and moves by
 * reflection, so a new static property on Cast or Moves is tested without being listed here. Time
 * passes only in world.Run, and the art must be registered before a figure is added.
 */
namespace Trickbox.Tests;

public class CastTests
{
    readonly MemoryLog log = new();
    readonly World world;

    public CastTests()
    {
        ArtLibrary.Register(typeof(Cast).Assembly);
        world = new World(new Host { Log = log });
    }

    [Fact]
    public void EveryoneHasEveryFaceAndComesBackToRestFromEveryMove()
    {
        var figures = Stock<Character>(typeof(Cast)).Select(character => Add(character)).ToList();
        var joints = figures.SelectMany(figure => figure.Puppet.Joints.Values).Where(joint => joint.Name != "eyes").ToList();
        // Taken before anything has moved, as the pose to compare with at the end. Angles are not
        // stored: every joint is expected to rest at 0. The eyes are left out of the comparison.
        var rest = joints.Select(joint => (joint.LocalPosition, joint.Scale)).ToList();
        var faces = Enum.GetValues<Face>().Select(Faces.Variant).ToList();
        Assert.All(figures, figure => Assert.Empty(faces.Except(figure.Puppet.Art.Variants)));

        foreach (var move in Stock<Clip>(typeof(Moves)))
        {
            figures.ForEach(figure => figure.Play(move));
            world.Run(0.6f);
        }
        // An empty clip moves no joint itself, so whatever the last move left behind has 0.3
        // seconds to fade.
        figures.ForEach(figure => figure.Play(new Clip("still").Lasting(1)));
        world.Run(0.3f);

        Assert.All(joints.Zip(rest), pair =>
        {
            var (joint, (position, scale)) = pair;
            var drift = Vec2.Distance(joint.LocalPosition, position) + Vec2.Distance(joint.Scale, scale);
            // Position, scale and angle share one allowance of 0.01, and a failure names the joint
            // by its path.
            Assert.True(drift + MathF.Abs(Maths.TurnBetween(0, joint.Angle)) < 0.01f, joint.Path);
        });
        Assert.All(figures, figure => Assert.True(Wears(figure, figure.Mood)));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void ReactionsGiveBackTheLoopAndTheMood()
    {
        var girl = Add(Cast.Girl.Feeling(Face.Sad)).Play(Moves.Walk);

        girl.React(Moves.Shock);
        world.Run(0.3f);
        Assert.True(Wears(girl, Face.Shocked));

        // Cheer cuts in on Shock. What returns afterwards must be the walk and the sad mood from
        // before both, not the interrupted reaction.
        girl.React(Moves.Cheer);
        world.Run(Moves.Cheer.Length + 0.1f);
        Assert.Same(Moves.Walk, girl.Skeleton.Current);
        Assert.True(Wears(girl, Face.Sad));
    }

    [Fact]
    public void ACloneActsAlone()
    {
        var cat = Add(Cast.Cat);
        var copy = cat.Node.Clone().Require<Figure>();

        copy.React(Moves.Shock);
        world.Run(0.3f);
        Assert.True(Wears(copy, Face.Shocked) && Wears(cat, Face.Neutral));

        world.Run(1);
        Assert.True(Wears(copy, Face.Neutral));
    }

    static IEnumerable<T> Stock<T>(Type holder) => holder.GetProperties().Select(property => property.GetValue(null)).OfType<T>();

    static bool Wears(Figure figure, Face face) => figure.Puppet.Art.Shows(face.Variant());

    Figure Add(Character character) => world.Root.AddFigure(character.Art.Name, character);
}
