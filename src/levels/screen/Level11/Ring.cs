namespace Level11;

/// <summary>Wins when anything enters it.</summary>
sealed class Ring : Component, ITriggerHandler
{
    public required GamePlay gamePlay;

    public void OnTriggerEnter(Collider other) => gamePlay.Win();
}
