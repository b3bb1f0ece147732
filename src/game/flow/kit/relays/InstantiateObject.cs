namespace Trickbox.Game;

/// <summary>Makes copies of a template where it stands: one, a few, or an endless stream.</summary>
public sealed class InstantiateObject : Component
{
    public required Func<Node> gameObj;

    /// <summary>False makes the copies its siblings: they stay behind when it moves, but still go with the level.</summary>
    public bool isChild = true;

    public float delayTime;
    public bool repeat;
    public bool infinity = true;

    /// <summary>Copies after the first, unless they are endless.</summary>
    public int numRepeat;

    public float gapTime;

    protected override void OnBegin()
    {
        if (repeat && gapTime == 0) Log.Error("You must set gap time between each repeat.");
        else Run(MakeCopies());
    }

    IEnumerable<Wait> MakeCopies()
    {
        yield return Wait.Seconds(delayTime);
        MakeCopy();
        for (var repeats = 0; repeat && (infinity || repeats < numRepeat); repeats++)
        {
            yield return Wait.Seconds(gapTime);
            MakeCopy();
        }
    }

    void MakeCopy()
    {
        var copy = gameObj();
        copy.SetParent(isChild ? Node : Node.Parent, keepWorldPose: false);
        (copy.Position, copy.WorldAngle, copy.Scale) = (Node.Position, Node.WorldAngle, Vec2.One);
    }
}
