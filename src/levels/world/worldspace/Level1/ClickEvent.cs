namespace OrlaMedia.Level1;

/// <summary>Raises a template event when its collider is pressed.</summary>
sealed class ClickEvent : PressEvent;
