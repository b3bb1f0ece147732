namespace Level9;

/// <summary>A key of the letter pad, known by its node's name.</summary>
abstract class PadKey : Component
{
    public required Label text;

    public abstract void Press();
}
