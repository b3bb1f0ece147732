/*
 * Load answers and impression counts go out through ServiceHost.Later, while the strip itself
 * appears and hides inside the call.
 */
namespace Trickbox.Game;

/// <summary>The banner advertises the game's own controls.</summary>
public sealed class LocalBanner(INetwork network, Action<string> countImpression) : LocalAds(network), IBannerAds
{
    Node? strip;

    public IBannerListener? Listener { get; set; }

    public void Load() => ServiceHost.Later(() =>
    {
        if (WhyNotLoad() is { } reason) Listener?.LoadFailed(reason);
        else Listener?.Loaded();
    });

    public void Show()
    {
        // Built on the first showing and kept, so later calls only show or hide the same node.
        strip ??= ControlsStrip.Build(ServiceHost.Instance.Node);
        strip.Show();
        ServiceHost.Later(() => countImpression(ConstIronSource.PLACEMENT_BANNER_NAME));
    }

    public void Hide() => strip?.Hide();
}
