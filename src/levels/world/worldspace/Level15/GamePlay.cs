/*
 * Carries a choice between two buttons to its happy or sad end. Choosing locks both buttons and
 * starts one of two timed routines: id 0 plays the happy scene and ticks, while any other id plays
 * the sad one, shows the loss overlay briefly and crosses. The routines keep the time and give the
 * verdict; the animators' clips do the acting.
 */
namespace OrlaMedia.Level15;

/// <summary>A choice of two presents: the button with id 0 makes the couple happy, and the other breaks a heart.</summary>
sealed class GamePlay : Component
{
    public const string Correct = "correct", Wrong = "wrong";

    const float SceneTime = 3;

    public required Animator grilAnimator, boyAnimator;
    public required Node diamond, effectHeart;

    /// <summary>The loss overlay, whose first child is its icon.</summary>
    public required Node lose;

    public required ButtonWorldSpave buttonWorldSpace_1, buttonWorldSpace_2;

    ButtonWorldSpave[] Buttons => [buttonWorldSpace_1, buttonWorldSpace_2];

    public void ShowDiamond() => diamond.Show();
    public void HideDiamond() => diamond.Hide();
    public void SetCorrectGirl() => grilAnimator.SetTrigger(Correct);

    protected override void OnBegin()
    {
        foreach (var button in Buttons) button.onBeginDrag = OnChosen;
        effectHeart.Hide();
        diamond.Hide();
        lose.Hide();
    }

    void OnChosen(ButtonWorldSpave chosen)
    {
        GameManager.Instance.BlockUI();
        Run(chosen.id == 0 ? Delight() : Disappoint());
        // Both go dead at the first choice, so that a second press cannot start the other routine
        // beside this one.
        foreach (var button in Buttons) (button.Interactable, button.Enabled) = (false, false);
    }

    IEnumerable<Wait> Delight()
    {
        // Only the boy is triggered here; his clip calls SetCorrectGirl when her part is due.
        boyAnimator.SetTrigger(Correct);
        yield return Wait.Seconds(SceneTime);
        Verdicts.Tick();
    }

    IEnumerable<Wait> Disappoint()
    {
        grilAnimator.SetTrigger(Wrong);
        boyAnimator.SetTrigger(Wrong);
        effectHeart.Show();
        yield return Wait.Seconds(SceneTime);
        lose.Show();
        TweenControl.GetInstance().ScaleFromZero(lose.Children[0], 0.3f);
        yield return Wait.Seconds(1.3f);
        lose.Hide();
        yield return Wait.Seconds(0.1f);
        Verdicts.Cross();
    }
}
