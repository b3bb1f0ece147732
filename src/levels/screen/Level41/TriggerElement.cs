namespace Level41;

/// <summary>A parking bay. Driving into it wins if it is free, and loses if it is taken.</summary>
sealed class TriggerElement : Component, ITriggerHandler
{
    public required GamePlay game;

    /// <summary>The bay is taken.</summary>
    public bool isTrigger = true;

    /// <summary>How many things stand in it.</summary>
    public int count;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node != game.car || game.isWin) return;

        game.isWin = game.isBackgroundMoving = true;
        if (isTrigger)
        {
            Log.Info("Loser");
            GameManager.Instance.BlockUI();
            Verdicts.Wrong(then: LevelManager.Instance.LoadLevelCurrentTemp);
            return;
        }
        Log.Info("Winnnn");
        Log.Info("Winner");
        Verdicts.Win(pause: 0);
    }
}
