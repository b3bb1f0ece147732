namespace Level166;

/// <summary>A cannon that takes the ball once it is out from behind the flower, and fires it at a tap.</summary>
sealed class Cannon : Component, ITriggerHandler, IDragHandler, IClickHandler
{
    const float ToMuzzleSeconds = 0.4f, IntoBarrelSeconds = 0.5f;

    /// <summary>In world units: how far into the barrel the ball slides, and how far a shot flies.</summary>
    const float IntoBarrel = 0.5f, Range = 7;

    /// <summary>World units a second.</summary>
    const float ShotSpeed = 4.5f;

    /// <summary>The muzzle; its right is the direction of fire.</summary>
    public required Node shotPosTransform;

    /// <summary>The barrel, whose mask shows the ball only inside it.</summary>
    public required Node bulletMaskParent;

    public bool bulletReady;
    public Node? bullet;
    public bool isTrigged;
    public bool isDragged;
    public bool canActive;

    Vec2 Direction => Vec2.FromAngle(shotPosTransform.WorldAngle);

    Rotator Rotator => Node.Require<Rotator>();

    public void Activate() => canActive = true;

    public void OnTriggerEnter(Collider other) => ProcessTriggerEvent(other);

    public void OnTriggerStay(Collider other) => ProcessTriggerEvent(other);

    public void ProcessTriggerEvent(Collider collision)
    {
        if (isTrigged || !canActive || collision.Node.Get<Bullet>() is null) return;

        isTrigged = true;
        bullet = collision.Node;
        bullet.Get<MObject>()?.StopMoving();
        bullet.SetParent(bulletMaskParent);
        var d = Direction;
        Rotator.StopRotate();
        var tweens = TweenControl.GetInstance();
        var ball = bullet;
        tweens.Move(ball, shotPosTransform.Position, ToMuzzleSeconds, () =>
        {
            Mask.Enabled = true;
            tweens.Move(ball, shotPosTransform.Position - IntoBarrel * d, IntoBarrelSeconds, () =>
            {
                Rotator.AllowRotate();
                bulletReady = true;
            });
        });
    }

    public void OnBeginDrag(Pointer finger) => isDragged = true;

    public void OnEndDrag(Pointer finger) => isDragged = false;

    public void OnClick(Pointer finger)
    {
        var tapped = !isDragged;
        isDragged = false;
        if (!tapped || !bulletReady || bullet is null) return;

        // Once fired it is loaded no more, so that a second tap cannot fire it again.
        bulletReady = false;
        Rotator.StopRotate();
        var d = Direction;

        // Out of the barrel, or its mask would hide the shot as soon as it leaves.
        bullet.SetParent(Node.Parent);
        bullet.BringToFront();
        bullet.MoveTo(bullet.Position + Range * d, ShotSpeed).BySpeed()
            .Then(() => Node.Require<LevelEndedDisplay>().LoseAndReload(Vec2.Zero));
    }

    protected override void OnBegin() => Mask.Enabled = false;

    RectClip Mask => bulletMaskParent.Require<RectClip>();
}
