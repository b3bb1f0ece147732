namespace OrlaMedia.Level6;

/// <summary>Raises a template event when its collider is pressed, unless it has been switched off.</summary>
public class SpriteButton : PressEvent
{
    public bool isInterRact = true;

    protected override bool TakesInput => isInterRact;
}
