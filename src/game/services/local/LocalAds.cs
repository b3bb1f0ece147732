namespace Trickbox.Game;

/// <summary>What every kind of local ad shares: the reasons for which it fails to load or to show.</summary>
public abstract class LocalAds(INetwork network)
{
    static readonly AdError Offline = new(AdError.NoConnection, "No connection");
    static readonly AdError NoFill = new(1, "No ad to show");
    static readonly AdError Busy = new(2, "Another ad is on screen");
    static readonly AdError Capped = new(3, "The placement has had its share");

    /// <summary>Off, there is nothing to load, and what was loaded is gone.</summary>
    public bool Fill { get; set; } = true;

    /// <summary>While set, every showing fails with it.</summary>
    public AdError? ShowError { get; set; }

    /// <summary>Placements and units that get no more ads.</summary>
    public ISet<string> CappedPlacements { get; } = new HashSet<string>();

    protected bool HasFill => Fill && GameSettings.Current.AdFill;

    public bool IsCapped(string placement) => CappedPlacements.Contains(placement);

    protected AdError? WhyNotLoad(string? unit = null)
    {
        if (!network.IsReachable) return Offline;
        return !HasFill || (unit is not null && IsCapped(unit)) ? NoFill : null;
    }

    protected AdError? WhyNotShow(bool isReady, string placement)
    {
        if (ShowError is not null) return ShowError;
        if (!network.IsReachable) return Offline;
        if (AdCard.IsUp) return Busy;
        if (!isReady) return NoFill;
        return IsCapped(placement) ? Capped : null;
    }
}
