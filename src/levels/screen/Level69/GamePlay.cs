namespace Level69;

/// <summary>Knows the expected value, and shows the verdict where the answer was asked for.</summary>
sealed class GamePlay : Component
{
    public int Answer = 2;

    public void Win(Node parent)
    {
        Log.Info("Winer");
        Verdicts.Win(parent, pause: 0);
    }

    public void Lose(Node parent) => Verdicts.WrongAt(parent.Position);
}
