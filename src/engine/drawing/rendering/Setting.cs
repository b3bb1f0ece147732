namespace Trickbox.Engine;

/// <summary>The masks and the clip that a graphic is drawn under. Neighbours that share them are drawn in one go.</summary>
readonly record struct Setting(int Layer, Masking Masking, RectClip? Clip);
