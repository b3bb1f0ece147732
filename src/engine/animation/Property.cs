namespace Trickbox.Engine;

/// <summary>What a clip or a wobble can change about a node.</summary>
enum Property
{
    Position,
    Angle,
    Scale,
    Opacity,
    Tint,
}
