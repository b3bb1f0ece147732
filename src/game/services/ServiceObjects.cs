namespace Trickbox.Game;

/// <summary>The controllers of ads, analytics and attribution. They only start after the consent scene.</summary>
public static class ServiceObjects
{
    /// <summary>Makes them unless this run has them already.</summary>
    public static void Create()
    {
        if (Singleton<GameAnalyticsController>.Current is null) Node.Build("services", null, Fill).KeepAcrossScenes();
    }

    // A node each, since a second copy of some of them destroys its whole node.
    static void Fill(Node root)
    {
        var driver = root.AddChild("mediation").Add(new IronSourceAdsController());
        root.AddChild("ads").Add(new AdsController { ironSourceAdsController = driver });
        var analytics = root.AddChild("analytics").Add(new FirebaseAnalyticsController());
        analytics.onInitRemoteConfigDone += () => ReadExcel.instance?.Read();
        root.AddChild("profile").Add(new UserDetectController());
        root.AddChild("search ads").Add(new ASA.SearchAdsAttribution());
        root.AddChild("start-up").Add(new GameAnalyticsController());
        root.AddChild("app-open launcher").Add(new AppOpenAdLauncher());
    }
}
