/*
 * Shows a gift with a claim button; claiming by button or back key starts the gold indicator's
 * effect and closes the dialog shortly after.
 */
namespace Trickbox.Game;

/// <summary>Announces a video's reward and goes once that is claimed.</summary>
public sealed class RewardedVideoDialog : Dialog
{
    const float CloseAfter = 0.8f;

    public required Button buttonClaim;

    public static Node Build() => DialogFrame.Build("reward dialog", "Reward", (520, 480), frame =>
    {
        // Leaves claiming as the way out, so the reward is not dismissed by accident.
        frame.CloseButton.Node.Hide();
        Ui.Rays(frame.Card, (0, 42), 270, Palette.Yellow);
        Ui.Picture(frame.Card, "(gift)", "ui/gift", (0, 42), 2.4f);
        var dialog = new RewardedVideoDialog { buttonClaim = Ui.TextButton(frame.Card, "claim", "Claim", (0, -160)) };
        dialog.buttonClaim.OnClick = dialog.Claim;
        return dialog;
    });

    public void Claim()
    {
        // Stops further clicks during the 0.8 seconds before the dialog closes.
        buttonClaim.Interactable = false;
        PlayButton();
        Singleton<MonoUtils>.Current?.SetIndicatorGold_PlayerUp();
        After(CloseAfter, Close);
    }

    protected override void OnUpdate()
    {
        if (Input.BackPressed) Claim();
    }
}
