/*
 * Starts on defaultSprite, then swaps the picture of the Sprite its node must carry when
 * ChangeSprite or Reset is called.
 */
namespace Trickbox.Game;

/// <summary>Switches its sprite between two pictures.</summary>
public sealed class SpriteChanger : Component
{
    public Art? defaultSprite;
    public Art? newSprite;

    public void ChangeSprite() => Node.Require<Sprite>().Art = newSprite;

    public void Reset() => Node.Require<Sprite>().Art = defaultSprite;

    protected override void OnBegin() => Reset();
}
