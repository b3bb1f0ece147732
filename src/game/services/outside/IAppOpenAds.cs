namespace Trickbox.Game;

/// <summary>The service behind the ad at the game's opening. All its answers may come on any thread.</summary>
public interface IAppOpenAds
{
    event Action<AppState>? AppStateChanged;

    void Start(Action done);

    /// <summary>Asks for a portrait ad; exactly one of the two handlers is called.</summary>
    void Load(string unit, Action<IAppOpenAd> loaded, Action<AdError> failed);
}

/// <summary>A loaded app-open ad, good for one showing.</summary>
public interface IAppOpenAd
{
    void Show(AppOpenHandlers handlers);
}

/// <summary>What to do as an app-open ad runs its course. <c>Paid</c> gets the currency and the value.</summary>
public sealed record AppOpenHandlers(
    Action Shown, Action Dismissed, Action<AdError> Failed, Action ImpressionCounted, Action<string, long> Paid);

/// <summary>Whether the player is looking at the game.</summary>
public enum AppState
{
    Background,
    Foreground,
}
