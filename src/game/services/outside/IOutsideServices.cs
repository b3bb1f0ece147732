namespace Trickbox.Game;

/// <summary>One of each service that the game talks to.</summary>
public interface IOutsideServices
{
    IAdMediation Mediation { get; }
    IAppOpenAds AppOpenAds { get; }
    IAnalytics Analytics { get; }
    IRemoteConfig RemoteConfig { get; }
    IAttribution Attribution { get; }
    IShare Share { get; }
    INetwork Network { get; }
}
