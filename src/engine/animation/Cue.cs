namespace Trickbox.Engine;

/// <summary>Something that a clip does to a target at one moment.</summary>
readonly record struct Cue(string Target, float Time, Action<Node, ClipPlayer> Act);
