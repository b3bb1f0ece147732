using Trickbox.Game;

namespace Common;

/// <summary>Lays nodes out in a grid, from the lowest row up, and can deal them out anew.</summary>
public sealed class CustomGridLayout : Component
{
    public Node[] elements = [];
    public int col = 1;
    public int padding;
    public int cellWidth;
    public int cellHeight;

    public int row => elements.Length / col;

    public void UpdatePosition()
    {
        var pitch = new Vec2(cellWidth + padding, cellHeight + padding);
        for (var i = 0; i < elements.Length; i++)
        {
            // The halves round down, so a grid with an odd side sits half a cell off centre.
            var cell = new Vec2(i % col - col / 2, i / col - row / 2);
            elements[i].Anchor(Vec2.All(0.5f), pitch * (cell + Vec2.All(0.5f)));
        }
    }

    public void Shuffle()
    {
        CUtils.Shuffle(elements);
        UpdatePosition();
    }
}
