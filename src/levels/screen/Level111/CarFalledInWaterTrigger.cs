namespace Level111;

/// <summary>The open water: a car that drives into it sinks.</summary>
sealed class CarFalledInWaterTrigger : Component, ITriggerHandler
{
    public required GamePlay gamePlay;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Car>() is not { } car) return;
        car.canMove = false;
        var body = car.rigidbody;
        (body.Velocity, body.AngularVelocity, body.IsKinematic) = (Vec2.Zero, 0, true);
        gamePlay.Lose();
    }
}
