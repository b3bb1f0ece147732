namespace Trickbox.Game;

/// <summary>A picture to collect: a little scene whose cast goes on moving.</summary>
/// <param name="CoverColor">The colour of the pieces or the foil that hide it.</param>
sealed record Collectible(string Title, string Place, Color CoverColor, Action<Tableau> Arrange)
{
    /// <summary>The part of the backdrop that shows. Scenes are arranged in these units, from the middle.</summary>
    static readonly Vec2 Size = (630, 840);

    /// <summary>Fills a blank sheet of any size that is three wide to four high.</summary>
    public void Paint(Sprite sheet)
    {
        sheet.Art = Art.Get($"places/{Place}").Crop(Rect.Around(Vec2.Zero, Size));
        var scene = sheet.Node.AddChild("(scene)");
        (scene.Scale, scene.Touchable) = (Vec2.All(sheet.Node.Size.X / Size.X), false);
        Arrange(new Tableau(scene));

        var plate = Ui.Card(scene, "(plate)", (0, -372), Vec2.Zero, Palette.Paper, 18).Node;
        plate.Size = (Ui.Text(plate, "caption", Title, (0, 1), 32).PreferredSize.X + 56, 60);
    }
}
