namespace Trickbox.Game;

/// <summary>Cuts the board into three columns and four rows of interlocking pieces, numbered in reading order.</summary>
static class Jigsaw
{
    const int Columns = 3, Rows = 4;
    const int Side = 264;

    /// <summary>The room around a piece for its knobs.</summary>
    const int Margin = 76;

    const string FillKey = "#ff00ff";

    static readonly Art[] Shapes = [.. Enumerable.Range(0, Const.numPeaces).Select(Draw)];

    public static Vec2 BoardSize => (Columns * Side, Rows * Side);
    public static Vec2 PieceSize => Vec2.All(Side + 2 * Margin);

    public static Vec2 PlaceOf(int piece) =>
        new Vec2(piece % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - piece / Columns) * Side;

    /// <summary>Neighbours get different shades of the colour.</summary>
    public static Art Piece(int piece, Color color) =>
        Shapes[piece].Recolor(Color.Hex(0xff00ff), Color.Lerp(color, Palette.White, piece % 2 * 0.28f));

    static Art Draw(int piece)
    {
        var (column, row) = (piece % Columns, piece / Columns);

        // Like the squares of a chessboard, the pieces take turns to have their knobs upright and sideways.
        var upright = piece % 2 == 0 ? 1 : -1;
        var outline = Edge(Vec2.Right, row == 0 ? 0 : upright) + Edge(Vec2.Up, column == Columns - 1 ? 0 : -upright)
            + Edge(Vec2.Left, row == Rows - 1 ? 0 : upright) + Edge(Vec2.Down, column == 0 ? 0 : -upright);
        return Art.Parse(name: $"piece {piece}", svg: $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Side + 2 * Margin} {Side + 2 * Margin}"
                 stroke-linecap="round" stroke-linejoin="round">
              <path d="M{Margin} {Margin}{outline}z" fill="{FillKey}" stroke="#33283d" stroke-width="7"/>
              <path d="M{Margin + 26} {Margin + 66}v-24q0-16 16-16h24" fill="none" stroke="#fff" stroke-width="9" opacity=".6"/>
            </svg>
            """);
    }

    /// <param name="along">The way the pen goes, on a page whose y runs down.</param>
    /// <param name="knob">1 for a knob, -1 for a socket, 0 for the board's straight rim.</param>
    static string Edge(Vec2 along, int knob)
    {
        const int Neck = 40, Shoulder = (Side - Neck) / 2;
        var outwards = new Vec2(along.Y, -along.X) * knob;
        return knob == 0
            ? $"l{To(Side, 0)}"
            : $"l{To(Shoulder - 10, 0)}q{To(16, 0)}{To(6, 16)}c{To(-34, 62)}{To(Neck + 42, 62)}{To(Neck + 8, 0)}"
                + $"q{To(-10, -16)}{To(6, -16)}l{To(Shoulder - 10, 0)}";

        string To(int ahead, int aside)
        {
            var (x, y) = along * ahead + outwards * aside;
            return FormattableString.Invariant($"{x} {y} ");
        }
    }
}
