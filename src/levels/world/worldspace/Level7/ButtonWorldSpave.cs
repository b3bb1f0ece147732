namespace OrlaMedia.Level7;

/// <summary>A choice that is made by pressing a picture.</summary>
public sealed class ButtonWorldSpave : WorldButton<ButtonWorldSpave>;
