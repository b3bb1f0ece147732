namespace Trickbox.Game;

/// <summary>The loading overlay as ads use it. An ad may run where there is no fader.</summary>
static class AdOverlay
{
    static ScreenFader? Fader => Singleton<ScreenFader>.Current;

    /// <summary>For an ad that is about to open. It goes by itself should the service never answer.</summary>
    public static void ShowBriefly() => Fader?.ShowLoading(autoHideLoading: true, hasTextLoading: false);

    public static void ShowWhileWaiting() => Fader?.ShowLoading(autoHideLoading: false, hasTextLoading: true);

    public static void Hide() => Fader?.HideLoading();
}
