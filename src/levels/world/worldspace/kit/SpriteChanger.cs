/*
 * Listens for pick-ups of DragObject only while enabled, and puts SelectedSprite on the Sprite
 * that its node must have.
 */
namespace OrlaMedia.Level2;

/// <summary>Swaps its node's picture when a thing is picked up.</summary>
public sealed class SpriteChanger : Component
{
    public required Art NomalSprite;
    public required Art SelectedSprite;
    public required DragObject DragObject;

    public void ShowSelectedSprite() => Node.Require<Sprite>().Art = SelectedSprite;

    /// <summary>
    /// A drop does not lead here: the selected picture stays until some caller asks for the normal
    /// one.
    /// </summary>
    public void ShowNormalSprite() => Node.Require<Sprite>().Art = NomalSprite;

    protected override void OnEnable() => DragObject.onBeginDrag += OnBeginDrag;

    protected override void OnDisable() => DragObject.onBeginDrag -= OnBeginDrag;

    void OnBeginDrag(DragObject obj) => ShowSelectedSprite();
}
