namespace Level95;

/// <summary>Two health bars: the player's full and the virus's empty wins; the player's empty starts over.</summary>
sealed class NewGamePlay : Component
{
    public required Slider playerSlider, virusSlider;
    public float playerHealth = 0.5f, virusHealth = 0.5f;
    public bool isChecked;

    LevelEndedDisplay Ending => Node.Require<LevelEndedDisplay>();

    public void SetPlayerHealth(float amount)
    {
        if (isChecked) return;
        playerHealth = amount;
        Judge();
    }

    public void SetVirusHealth(float amount)
    {
        if (isChecked) return;
        virusHealth = amount;
        Judge();
    }

    void Judge()
    {
        // Only the ends of the bars count; 0.99 is not full.
        if (playerHealth == 1 && virusHealth == 0)
        {
            Settle();
            Ending.Win(Node);
        }
        else if (playerHealth == 0)
        {
            Settle();
            Ending.LoseAndReload(Node);
        }
    }

    void Settle()
    {
        playerSlider.Interactable = virusSlider.Interactable = false;
        isChecked = true;
    }
}
