namespace Trickbox.Game;

/// <summary>Links to the terms and the privacy policy, and one button that accepts both.</summary>
public sealed class PrivacyPolicy_EU_Dialog : PrivacyDialog
{
    bool _isClick;

    public void OnButtonTermClick() => Outside.OpenLink(GameSettings.Current.TermsPage);

    public void OnButtonPrivayClick() => Outside.OpenLink(GameSettings.Current.PrivacyPage);

    public void OnAcceptButtonClick()
    {
        if (_isClick) return;
        _isClick = true;
        Settle();
    }
}
