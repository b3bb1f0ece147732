namespace Trickbox.Game;

/// <summary>The controllers of ads, analytics and attribution, which live as long as the persistent object.</summary>
public static class ServiceObjects
{
    // A node each, since a second copy of some of them destroys its whole node.
    public static void AddTo(Node persistent)
    {
        var driver = persistent.AddChild("mediation").Add(new IronSourceAdsController());
        persistent.AddChild("ads").Add(new AdsController { ironSourceAdsController = driver });
        persistent.AddChild("analytics").Add(new FirebaseAnalyticsController());
        persistent.AddChild("profile").Add(new UserDetectController());
        persistent.AddChild("search ads").Add(new ASA.SearchAdsAttribution());
        persistent.AddChild("start-up").Add(new GameAnalyticsController());
        persistent.AddChild("app-open launcher").Add(new AppOpenAdLauncher());
    }
}
