namespace Trickbox.Game;

/// <summary>The social login. There is no network to log in to, so its buttons do nothing.</summary>
public sealed class FaceBookLogginDialog : Dialog
{
    public required Button loginBtn;
    public required Button logoutBtn;

    public void OnLoginFBClick() { }
    public void LogoutClick() { }
    public void UpdateUI(bool isShowInterNet) { }

    protected override void OnBegin()
    {
        base.OnBegin();
        (loginBtn.OnClick, logoutBtn.OnClick) = (OnLoginFBClick, LogoutClick);
    }
}
