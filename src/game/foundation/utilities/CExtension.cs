namespace Trickbox.Game;

/// <summary>Shorthands for writing into labels.</summary>
public static class CExtension
{
    /// <summary>Does nothing when the node has no label.</summary>
    public static void SetText(this Node obj, string value) => obj.Get<Label>()?.Text = value;

    public static void SetText(this Label objText, string value) => objText.Text = value;

    /// <summary>Shows minutes and seconds; whole hours are left out.</summary>
    public static void SetTimeText(this Label text, string preFix, int time) =>
        text.Text = $"{preFix}{time / 60 % 60:D2}:{time % 60:D2}";
}
