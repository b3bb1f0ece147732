namespace OrlaMedia.Level32;

/// <summary>The lawn under the tank. The first landing of the key decides: on her side of the chalk line, or on his.</summary>
sealed class CheckTrigger : Component, ICollisionHandler
{
    public required Node tranMiddle;
    public required GamePlay gamePlay;

    bool isWin;

    public void OnCollisionEnter(Collider other)
    {
        var thing = other.Body?.Node ?? other.Node;
        if (isWin || thing.Tag != "ObjWiner") return;

        isWin = true;
        if (thing.Position.X >= tranMiddle.Position.X) gamePlay.LoseGame();
        else gamePlay.WinGame();
    }
}
