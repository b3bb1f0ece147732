namespace Trickbox.Game;

/// <summary>Shows a cross and blocks the level, which then waits for the player to reload it.</summary>
public sealed class LoseObj : Component
{
    public void Lose(Node parent)
    {
        GameManager.Instance.BlockUI();
        Verdicts.Wrong(parent);
    }
}
