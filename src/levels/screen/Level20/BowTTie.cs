namespace Level20;

/// <summary>The bow that holds the bunch together. It can be had once it costs nothing.</summary>
sealed class BowTTie : Component
{
    public required Label textMoneyBallons;

    public void ClickBowTie(Node transBowtie)
    {
        if (textMoneyBallons.Text != "$0")
        {
            Verdicts.Wrong(Node);
            return;
        }
        Log.Info("Winner");
        Verdicts.Win(transBowtie);
    }
}
