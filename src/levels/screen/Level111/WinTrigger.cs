namespace Level111;

/// <summary>The far bank: a car that reaches it is home.</summary>
sealed class WinTrigger : Component, ITriggerHandler
{
    public required GamePlay gamePlay;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Car>() is not { } car) return;
        car.StopMoving();
        gamePlay.Win();
    }
}
