/*
 * Filters the art names, groups them by the part before the slash and draws each group as numbered
 * PNG sheets of up to 35 cells. Write drives it: CellsOf loads a file and yields its plain look
 * and its variants, DrawSheet lays a chunk of cells on a grid, and DrawCell paints one. A file
 * that fails to load doesn't stop the run; it adds to a fault list that decides the result.
 */
using SkiaSharp;

namespace Trickbox.Playtest;

/// <summary>Labelled sheets of the art, one subject at a time, with a cell for each file and each of its variants.</summary>
static class ContactSheets
{
    const int Columns = 7;
    const int Rows = 5;
    const int Cell = 240;
    const int Margin = 8;
    const int CaptionHeight = 22;
    const float CaptionSize = 15;

    /// <summary>Neither white nor a colour of the palette, so that pale art and holes both show.</summary>
    static readonly SKColor Ground = new(0xd5, 0xd2, 0xdc);

    static readonly SKColor Card = new(0xe9, 0xe7, 0xee);

    /// <summary>Writes the sheets and prints their paths. False if a file is broken or the filter matches none.</summary>
    public static bool Write(string folder, string filter, TextWriter output)
    {
        Directory.CreateDirectory(folder);
        var names = ArtLibrary.Names.Where(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        var faults = names.Count == 0 ? [$"No art has '{filter}' in its name."] : new List<string>();
        foreach (var subject in names.GroupBy(name => name.Split('/')[0]))
        {
            // Cells are made lazily as Chunk pulls them, so the fault list is complete only after
            // this loop. A subject with 80 cells gets sheets of 35, 35 and 10; one with none gets
            // no sheet.
            foreach (var (index, cells) in subject.SelectMany(name => CellsOf(name, faults)).Chunk(Columns * Rows).Index())
            {
                string path = Path.Combine(folder, $"{subject.Key}-{index + 1:00}.png");
                File.WriteAllBytes(path, DrawSheet(cells));
                output.WriteLine(path);
            }
        }

        foreach (string fault in faults) output.WriteLine($"FAILED {fault}");
        return faults.Count == 0;
    }

    static IEnumerable<(Art Art, string Caption)> CellsOf(string name, List<string> faults)
    {
        try
        {
            var art = Art.Get(name);
            string shortName = name[(name.IndexOf('/') + 1)..];
            // Variants that the art already shows would only repeat the plain cell.
            var variants = art.Variants.Where(variant => !art.Shows(variant));
            return variants.Select(variant => (art.With(variant), $"{shortName} + {variant}"))
                .Prepend((art, $"{shortName}  {art.Size.X}x{art.Size.Y}"));
        }
        catch (ArtException error)
        {
            faults.Add(error.Message);
            return [];
        }
    }

    static byte[] DrawSheet((Art Art, string Caption)[] cells)
    {
        // Rounds up: 10 cells give (10 + 6) / 7 = 2 rows.
        int rows = (cells.Length + Columns - 1) / Columns;
        int columns = Math.Min(cells.Length, Columns);
        using var surface = SKSurface.Create(new SKImageInfo(columns * Cell, rows * (Cell + CaptionHeight)));
        surface.Canvas.Clear(Ground);
        foreach (var (index, (art, caption)) in cells.Index())
        {
            // Cell 9 is in column 2 of row 1, counting from 0, so its centre is (2.5 * 240, 262 +
            // 120) = (600, 382).
            var centre = new SKPoint((index % Columns + 0.5f) * Cell, index / Columns * (Cell + CaptionHeight) + Cell / 2f);
            DrawCell(surface.Canvas, centre, art, caption);
        }

        using var image = surface.Snapshot();
        return image.ToPng();
    }

    static void DrawCell(SKCanvas canvas, SKPoint centre, Art art, string caption)
    {
        const float Room = Cell - 2 * Margin;
        // Shrinks to fit but never enlarges: 448 x 224 is halved to 224 x 112, while small art
        // keeps its size.
        var size = art.Size * Math.Min(1, Room / Math.Max(art.Size.X, art.Size.Y));
        var area = SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        using var paint = new SKPaint { Color = Card };
        canvas.DrawRect(area, paint);
        art.Draw(canvas, area);

        using var font = Fonts.Create(FontWeight.Semibold, CaptionSize);
        font.Size *= Math.Min(1, Room / font.MeasureText(caption));
        paint.Color = SKColors.Black;
        // The baseline falls 120 + 15 - 4 = 131 below the centre, which is 11 into the 22-high
        // strip under the cell.
        canvas.DrawText(caption, centre.X, centre.Y + Cell / 2f + CaptionSize - Margin / 2f, SKTextAlign.Center, font, paint);
    }
}
