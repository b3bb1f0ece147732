using System.Globalization;

namespace Trickbox.Game;

/// <summary>One parameter of a reported event: a whole number, a fraction or a text.</summary>
public readonly record struct EventValue(string Name, object Value)
{
    public string Text => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";

    public static implicit operator EventValue((string Name, int Value) pair) => new(pair.Name, pair.Value);
    public static implicit operator EventValue((string Name, double Value) pair) => new(pair.Name, pair.Value);
    public static implicit operator EventValue((string Name, string Value) pair) => new(pair.Name, pair.Value);

    /// <summary>Reports know no booleans: a flag goes out as 0 or 1.</summary>
    public static implicit operator EventValue((string Name, bool Value) pair) => new(pair.Name, pair.Value ? 1 : 0);

    public override string ToString() => $"{Name}={Text}";
}
