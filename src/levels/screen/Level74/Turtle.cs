/*
 * Takes one tap and one collision, each latched by its own flag. Either HideAllBodyParts or
 * SetAttackState arms the tap, and OnClick then starts the slide. The first trigger contact sends
 * the touched node flying to snackPositionAfter, and the win waits for that flight to end.
 */
namespace Level74;

/// <summary>The big turtle. Hidden in its shell it slides at a tap, and the first thing it meets flies off spinning.</summary>
sealed class Turtle : Component, IClickHandler, ITriggerHandler
{
    const float FlightTime = 1, Spin = -180;

    public float moveSpeed = 10;
    public required Node snackPositionAfter;
    public required GamePlay gamePlay;
    public required Node[] bodyParts;
    public required SmallTurtle[] smallTurtles;
    public bool canAttack;
    public bool isAttackFinished;
    public bool isTriggered;

    Body rigidbody = null!;
    Sprite image = null!;

    public void HideAllBodyParts()
    {
        // Already armed, even through SetAttackState(true), this returns early and leaves the
        // parts as they are.
        if (canAttack) return;
        canAttack = true;
        foreach (var part in bodyParts) part.Hide();
    }

    public void SetAttackState(bool state)
    {
        canAttack = state;
        image.SetNativeSize();
    }

    public void OnClick(Pointer finger)
    {
        if (isAttackFinished || !canAttack) return;
        GameManager.Instance.BlockUI();
        rigidbody.Velocity = (moveSpeed, 0);
        isAttackFinished = true;
        foreach (var small in smallTurtles) small.StopVirating();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (isTriggered) return;
        isTriggered = true;
        var snack = other.Node;
        var tweens = TweenControl.GetInstance();
        tweens.Move(snack, snackPositionAfter.Position, FlightTime, () =>
        {
            // The turtle goes on sliding through the snack's flight and stops only here, on its
            // landing.
            rigidbody.Velocity = Vec2.Zero;
            gamePlay.Win();
        }, EaseType.OutQuad);
        tweens.LocalRotate(snack, Spin, FlightTime);
    }

    protected override void OnCreate()
    {
        rigidbody = Node.Require<Body>();
        image = Node.Require<Sprite>();
    }
}
