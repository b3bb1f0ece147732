namespace Trickbox.Game;

/// <summary>The terms and the privacy policy are ticked one by one; the second tick accepts.</summary>
public sealed class PrivacyPolicy_KP_Dialog : PrivacyDialog
{
    public required Toggle toggleTerm;
    public required Toggle togglePolicy;

    public void OnClickButtonTerm() => Flip(toggleTerm);

    public void OnClickPrivacy() => Flip(togglePolicy);

    public void PrivacyPass()
    {
        toggleTerm.Interactable = togglePolicy.Interactable = false;
        Settle();
    }

    protected override void OnBegin() => toggleTerm.IsOn = togglePolicy.IsOn = false;

    void Flip(Toggle toggle)
    {
        toggle.IsOn = !toggle.IsOn;
        if (toggleTerm.IsOn && togglePolicy.IsOn) PrivacyPass();
    }
}
