namespace OrlaMedia.Level66;

/// <summary>
/// A cover is rubbed away: input stops, the reveal plays and the girl does her "win"; the reveal's end, in
/// <see cref="WinGame"/>, puts the two together.
/// </summary>
sealed class GamePlay : RubLevel
{
    public const string Win = "win";

    /// <summary>The reveal, off until the rub is done. Its last event calls <see cref="WinGame"/>.</summary>
    public required Animator animator;

    public required Node girl, boy, boyGirl, objEffect, note;

    public void WinGame()
    {
        girl.Hide();
        boy.Hide();
        boyGirl.Show();
        note.Hide();
        objEffect.Show();
        Verdicts.Tick();
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        girl.Show();
        boy.Show();
        boyGirl.Hide();
    }

    protected override void OnCompleteScratch()
    {
        GameManager.Instance.BlockUI();
        animator.Enabled = true;
        girl.Require<Animator>().SetTrigger(Win);
    }
}
