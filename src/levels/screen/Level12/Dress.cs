namespace Level12;

/// <summary>Wins when it has been pulled clear of what it covers.</summary>
sealed class Dress : Component, ITriggerHandler
{
    public required GamePlay gamePlay;

    bool isFinished;

    public void OnTriggerExit(Collider other)
    {
        if (isFinished) return;
        isFinished = true;
        gamePlay.Win();
    }
}
