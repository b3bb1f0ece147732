namespace Trickbox.Game;

/// <summary>
/// The outside services, played by this computer. They send nothing anywhere, never answer inside the call, and can each be
/// told to fail.
/// </summary>
public sealed class LocalServices : IOutsideServices
{
    /// <param name="dataFolder">Where the reported events are kept; without one they stay in memory.</param>
    /// <param name="cacheFolder">Where a shared picture is saved; without one it stays in memory.</param>
    public LocalServices(string? dataFolder = null, string? cacheFolder = null)
    {
        Journal = new EventJournal(dataFolder is null ? null : new BoundedFile(Path.Combine(dataFolder, "events.log")));
        Mediation = new LocalMediation(Network);
        AppOpenAds = new LocalAppOpenAds(Network);
        Analytics = new LocalAnalytics(Journal);
        Attribution = new LocalAttribution(Journal);
        Share = new LocalShare(cacheFolder);
    }

    public EventJournal Journal { get; }
    public LocalNetwork Network { get; } = new();
    public LocalMediation Mediation { get; }
    public LocalAppOpenAds AppOpenAds { get; }
    public LocalAnalytics Analytics { get; }
    public LocalRemoteConfig RemoteConfig { get; } = new();
    public LocalAttribution Attribution { get; }
    public LocalShare Share { get; }

    INetwork IOutsideServices.Network => Network;
    IAdMediation IOutsideServices.Mediation => Mediation;
    IAppOpenAds IOutsideServices.AppOpenAds => AppOpenAds;
    IAnalytics IOutsideServices.Analytics => Analytics;
    IRemoteConfig IOutsideServices.RemoteConfig => RemoteConfig;
    IAttribution IOutsideServices.Attribution => Attribution;
    IShare IOutsideServices.Share => Share;
}
