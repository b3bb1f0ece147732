namespace Level55;

/// <summary>A spot of dirt that fades a step at each pass of the cloth, and counts once when it is clean.</summary>
sealed class DirtyTrigger : Component, ITriggerHandler
{
    public int targetSwipeNum = 3;
    public required ActionCount actionCount;
    public Graphic dirtyImage = null!;
    public int currentSwipe;
    public (byte R, byte G, byte B, byte A) dirtyColor;

    public void OnTriggerEnter(Collider other)
    {
        if (currentSwipe >= targetSwipeNum) return;
        dirtyColor.A = unchecked((byte)(dirtyColor.A - 255 / targetSwipeNum));
        currentSwipe++;
        dirtyImage.Color = Color.FromBytes(dirtyColor.R, dirtyColor.G, dirtyColor.B, dirtyColor.A);
        if (currentSwipe == targetSwipeNum) actionCount.CurrentFinishedAction++;
    }

    protected override void OnAttach() => dirtyImage = Node.Require<Graphic>();

    protected override void OnBegin()
    {
        var color = dirtyImage.Color;
        dirtyColor = (ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));
    }

    static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
