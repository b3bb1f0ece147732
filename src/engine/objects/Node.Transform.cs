using System.Numerics;

namespace Trickbox.Engine;

public sealed partial class Node
{
    static readonly Vec2 Middle = new(0.5f, 0.5f);

    Pose pose = new(Vec2.Zero, Vec2.Zero, Middle, Middle, Middle, Vec2.One, 0, 0, 0);
    Matrix3x2 toWorld;
    bool toWorldIsCurrent;

    /// <summary>Depth is kept for scripts that set it; it changes nothing on screen.</summary>
    public float Z { get; set; }

    /// <summary>Where the pivot is in the world.</summary>
    public Vec2 Position
    {
        get => new(Matrix.M31, Matrix.M32);
        set
        {
            // Under a parent that is scaled to nothing every local point is the same place.
            if (Matrix3x2.Invert(ParentMatrix, out var toParent)) LocalPosition = value.Transformed(toParent);
        }
    }

    /// <summary>Where the pivot is, measured from the parent's pivot in the parent's units.</summary>
    public Vec2 LocalPosition
    {
        get => AnchorPoint + pose.Offset;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>Where the pivot is, measured from the anchor.</summary>
    public Vec2 AnchoredPosition { get => pose.Offset; set => Repose(pose with { Offset = value }); }

    public Vec2 Scale { get => pose.Scale; set => Repose(pose with { Scale = value }); }

    /// <summary>Degrees anticlockwise against the parent; reads back in 0..360.</summary>
    public float Angle { get => pose.Angle; set => Repose(pose with { Angle = Maths.WrapAngle(value) }); }

    /// <summary>A turn about the x axis, seen flat: 180 turns the node on its head.</summary>
    public float AngleX { get => pose.AngleX; set => Repose(pose with { AngleX = Maths.WrapAngle(value) }); }

    /// <summary>A turn about the y axis, seen flat: 180 mirrors the node.</summary>
    public float AngleY { get => pose.AngleY; set => Repose(pose with { AngleY = Maths.WrapAngle(value) }); }

    public float WorldAngle
    {
        get => parent is null ? 0 : Maths.WrapAngle(parent.WorldAngle + TurnDirection * Angle);
        set => Angle = (value - parent!.WorldAngle) * TurnDirection;
    }

    /// <summary>The product of the scales from the top of the tree down.</summary>
    public Vec2 WorldScale
    {
        get => parent is null ? Vec2.One : parent.WorldScale * Scale;
        set
        {
            var above = parent!.WorldScale;
            if (above.X != 0 && above.Y != 0) Scale = new(value.X / above.X, value.Y / above.Y);
        }
    }

    /// <summary>The size of the rectangle, before scaling.</summary>
    public Vec2 Size { get => AnchorSpan + pose.ExtraSize; set => Repose(pose with { ExtraSize = value - AnchorSpan }); }

    /// <summary>The point of the rectangle, as fractions of it, that the node sits on and turns about.</summary>
    public Vec2 Pivot { get => pose.Pivot; set => Repose(pose with { Pivot = value }); }

    /// <summary>The lower left of the part of the parent's rectangle, as fractions, that this rectangle keeps to.</summary>
    public Vec2 AnchorMin { get => pose.AnchorMin; set => Repose(pose with { AnchorMin = value }); }

    public Vec2 AnchorMax { get => pose.AnchorMax; set => Repose(pose with { AnchorMax = value }); }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vec2 OffsetMin { get => pose.Offset - pose.ExtraSize * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vec2 OffsetMax { get => OffsetMin + pose.ExtraSize; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in the node's own units, around its pivot.</summary>
    public Rect Rect => new(-Size * Pivot, Size * (Vec2.One - Pivot));

    /// <summary>The upright box around the rectangle, in world units.</summary>
    public Rect WorldRect => Rect.Transformed(Matrix);

    /// <summary>Takes the node's own units to the world.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (!toWorldIsCurrent) (toWorld, toWorldIsCurrent) = (LocalMatrix() * ParentMatrix, true);
            return toWorld;
        }
    }

    Matrix3x2 ParentMatrix => parent?.Matrix ?? Matrix3x2.Identity;

    /// <summary>-1 along an axis that the node's own turn about the other axis mirrors.</summary>
    Vec2 Flips => new(AngleY is > 90 and < 270 ? -1 : 1, AngleX is > 90 and < 270 ? -1 : 1);

    Vec2 WorldFlips => Flips * (parent?.WorldFlips ?? Vec2.One);

    /// <summary>-1 when a mirror makes a growing <see cref="Angle"/> turn clockwise on the screen.</summary>
    float TurnDirection => (ParentMatrix.GetDeterminant() < 0 ? -1 : 1) * Flips.X * Flips.Y;

    Vec2 AnchorSpan => AnchorMin == AnchorMax || parent is null ? Vec2.Zero : parent.Size * (AnchorMax - AnchorMin);
    Vec2 AnchorPoint => parent is null ? Vec2.Zero : parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot);

    public Vec2 ToWorld(Vec2 localPoint) => localPoint.Transformed(Matrix);

    /// <summary>A world point in the node's own units; infinitely far off while the node is scaled to nothing.</summary>
    public Vec2 ToLocal(Vec2 worldPoint) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? worldPoint.Transformed(inverse) : Vec2.All(float.PositiveInfinity);

    public float DistanceTo(Node other) => Vec2.Distance(Position, other.Position);

    /// <summary>Pins the node to a point of the parent's rectangle, such as (0.5, 1) for the middle of its top edge.</summary>
    public Node Anchor(Vec2 fraction, Vec2 offset = default)
    {
        Repose(pose with { AnchorMin = fraction, AnchorMax = fraction, Offset = offset, ExtraSize = Size });
        return this;
    }

    /// <summary>Makes the rectangle fill the parent's, now and whenever that changes.</summary>
    public Node Stretch(float margin = 0)
    {
        Repose(pose with { AnchorMin = Vec2.Zero, AnchorMax = Vec2.One });
        SetOffsets(Vec2.All(margin), Vec2.All(-margin));
        return this;
    }

    internal void CopyStateFrom(Node source)
    {
        (Tag, Z, active, look) = (source.Tag, source.Z, active && source.active, source.look);
        Repose(source.pose);
    }

    void SetOffsets(Vec2 min, Vec2 max) => Repose(pose with { ExtraSize = max - min, Offset = min + (max - min) * Pivot });

    void Repose(in Pose changed)
    {
        if (changed == pose) return;
        pose = changed;
        Moved();
    }

    void Moved()
    {
        // A stale node has only stale descendants, since a matrix is computed from the parent's.
        if (!toWorldIsCurrent) return;
        toWorldIsCurrent = false;
        foreach (var child in children) child.Moved();
    }

    Matrix3x2 LocalMatrix()
    {
        var matrix = Matrix3x2.CreateScale(Scale.X, Scale.Y);
        if (Angle != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
        if (AngleX != 0 || AngleY != 0) matrix *= Matrix3x2.CreateScale(float.CosPi(AngleY / 180), float.CosPi(AngleX / 180));
        (matrix.M31, matrix.M32) = LocalPosition;
        return matrix;
    }

    readonly record struct Pose(
        Vec2 Offset, Vec2 ExtraSize, Vec2 Pivot, Vec2 AnchorMin, Vec2 AnchorMax,
        Vec2 Scale, float Angle, float AngleX, float AngleY);
}
