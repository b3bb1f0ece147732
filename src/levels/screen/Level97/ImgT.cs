namespace Level97;

/// <summary>The panel of the two pictures, one above the other, with the circles of the upper one under <c>up</c>.</summary>
sealed class ImgT : Component
{
    public required Node up;

    /// <summary>Rings every difference in both pictures, without a number.</summary>
    public void ShowCircle()
    {
        foreach (var circle in up.Children) Circle2.Setup2Image(circle, circle.Require<Circle2>().opposite);
    }

    protected override void OnBegin()
    {
        GamePlay.countClick = 0;
        Node.Size = (Node.Size.X, 2 * Node.Children[0].Size.Y);
    }
}
