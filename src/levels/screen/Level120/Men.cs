namespace Level120;

/// <summary>Dad, who takes the blaster when it is let go on him, and then the fight is his.</summary>
sealed class Men : Component
{
    public required Figure men, girl;

    /// <summary>What Dad holds, and how the girl looks at him then.</summary>
    public required Art imgMenGun;
    public required Face imgGirlScare;

    public required Node gun;

    public bool _isTrigger;

    public void SetupWhenTrigger() => _isTrigger = !_isTrigger;

    public void MenWithGun()
    {
        if (!_isTrigger) return;

        // In the hand on her side, aimed at her.
        men.Hold(imgMenGun, grip: (40, -10), leftHand: true).Require<Sprite>().FlipX = true;
        girl.Feel(imgGirlScare);
        gun.Hide();
        CheckWin();
    }

    static void CheckWin()
    {
        Log.Info("Winer");
        Verdicts.Win();
    }
}
