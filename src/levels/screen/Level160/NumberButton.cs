using System.Globalization;

namespace Level160;

/// <summary>A digit key: it shows its digit, and the template binds it to the display.</summary>
sealed class NumberButton : Component
{
    public required Label txt;
    public required int value;

    protected override void OnCreate() => txt.Text = value.ToString(CultureInfo.InvariantCulture);
}
