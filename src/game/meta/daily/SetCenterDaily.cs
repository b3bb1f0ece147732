namespace Trickbox.Game;

/// <summary>Makes a row of day cells as wide as its cells, and centres it.</summary>
public sealed class SetCenterDaily : Component
{
    protected override void OnBegin()
    {
        var gaps = Node.Require<RowLayout>().Spacing * (Node.Children.Count - 1);
        Node.Size = Node.Size with { X = Node.Children.Sum(cell => cell.Size.X) + gaps };
        Node.LocalPosition = Node.LocalPosition with { X = 0 };
    }
}
