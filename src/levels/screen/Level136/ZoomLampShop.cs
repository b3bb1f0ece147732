/*
 * Zooms the lamp while it is pressed with exactly two touches. Whether it is lit goes out through
 * PrForLamp.isCanTrigger, which IceCream reads as the lamp enters. The PrForLamp, the MoveObjectt,
 * the Sprite and a first child must be on the node before this begins.
 */
namespace Level136;

/// <summary>Two fingers on the borrowed lamp make it bigger or smaller; past the middle of its range it lights up.</summary>
sealed class ZoomLampShop : Component, IPressHandler
{
    static readonly Color Lit = Palette.Yellow.WithAlpha(0.7f);

    public bool isCanZoom = true;
    public float maxScale = 1;
    public float minScale = 0.28f;
    public float zoomSpeed = 0.4f;

    /// <summary>Where it lights.</summary>
    public float disScale;

    /// <summary>It is lit.</summary>
    public bool isClamp;

    public bool isPointerDown;
    PrForLamp pr = null!;
    Sprite imgRectZoom = null!;
    MoveObjectt move = null!;
    Node recttChild = null!;

    public void OnPointerDown(Pointer finger) => isPointerDown = true;

    public void OnPointerUp(Pointer finger) => isPointerDown = false;

    protected override void OnBegin()
    {
        (pr, imgRectZoom, move) = (Node.Require<PrForLamp>(), Node.Require<Sprite>(), Node.Require<MoveObjectt>());
        recttChild = Node.Children[0];
        // With the defaults, 0.28 + 0.72 * 0.5 = 0.64.
        disScale = minScale + (maxScale - minScale) * 0.5f;
    }

    protected override void OnUpdate()
    {
        if (!isPointerDown) return;
        // One finger drags; a second stops the drag, so that a pinch does not also move the lamp.
        move.isCanMove = Input.Touches.Count < 2;
        if (Input.Touches.Count != 2 || !isCanZoom) return;

        Pinch.Zoom(Node, zoomSpeed, minScale, maxScale);
        CheckLight();
        // Falls from 3 at scale 0 to 0.3 at scale 1, so the child shrinks against the growing
        // lamp: 1.272 at 0.64.
        var s = 3 + (0.3f - 3) * Math.Clamp(Node.Scale.X, 0, 1);
        recttChild.Scale = Vec2.All(s);
    }

    void CheckLight()
    {
        if (Node.Scale.X > disScale && !isClamp)
        {
            (isClamp, pr.isCanTrigger) = (true, true);
            imgRectZoom.Color = Lit;
        }
        else if (Node.Scale.X < disScale && isClamp)
        {
            (isClamp, pr.isCanTrigger) = (false, false);
            imgRectZoom.Color = Color.White;
        }
    }
}
