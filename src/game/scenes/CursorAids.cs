namespace Trickbox.Game;

/// <summary>Shows what mouse and keys stand in for: a ring on each held finger, and the phone while it is moved.</summary>
public sealed class CursorAids : Component
{
    const float ShakeAngle = 14;
    const float DegreesPerStep = 15;

    /// <summary>Over the level's number, clear of the question and the puzzle.</summary>
    static readonly Vec2 BadgePlace = (0, PlayLayout.HeaderY - 2);

    readonly Art front = Art.Get("ui/phone-glyph");
    readonly Art back = Art.Get("ui/phone-glyph", "side:back");

    Node pin = null!, leftFinger = null!, rightFinger = null!, badge = null!;
    Sprite phone = null!;

    /// <summary>Adds the aids to the current world, for good.</summary>
    public static void Create()
    {
        var canvas = Canvas.Create("cursor aids", null, Layers.Cursor);
        canvas.Touchable = false;
        canvas.KeepAcrossScenes();
        canvas.Add(new CursorAids());
    }

    protected override void OnCreate()
    {
        (pin, leftFinger, rightFinger) = (Ring("pin"), Ring("left finger"), Ring("right finger"));
        badge = Node.AddChild("phone badge", BadgePlace, (230, 132)).With(new Panel { CornerRadius = 66 });
        badge.Scale = Vec2.All(0.85f);
        phone = badge.AddChild("phone").Add(new Sprite(front));

        Node Ring(string name) => Node.AddChild(name).With(new Sprite("ui/finger-ring"));
    }

    protected override void OnLateUpdate()
    {
        var controls = World.Controls;
        Place(pin, controls.Pin);
        Place(leftFinger, controls.Pinch?.Left);
        Place(rightFinger, controls.Pinch?.Right);
        ShowPhone();
    }

    void Place(Node ring, Vec2? finger)
    {
        ring.Active = finger is not null;
        if (finger is { } pixel) ring.Position = World.Camera.ScreenToWorld(pixel);
    }

    /// <summary>Follows the accelerometer rather than the keys, so that it shows just what the level feels.</summary>
    void ShowPhone()
    {
        var gravity = Input.Acceleration;
        var isShaken = gravity.Length() > 2;
        var isFaceDown = gravity.Z > 0.5f;
        var angle = isShaken ? -ShakeAngle * MathF.Sign(gravity.X)
            : isFaceDown ? 0
            : Maths.TurnBetween(new Vec2(gravity.X, gravity.Y).Angle, Vec2.Down.Angle);

        badge.Active = isShaken || gravity.Y > -0.5f;
        phone.Art = isFaceDown ? back : front;
        phone.Node.Angle = badge.Active
            ? phone.Node.Angle + Maths.Clamp(Maths.TurnBetween(phone.Node.Angle, angle), -DegreesPerStep, DegreesPerStep)
            : 0;
    }
}
