namespace Level104;

/// <summary>
/// The store level as the header shows it: the saved current level in the campaign, and for a template opened on its own the
/// level it stands for, so that the labels always agree with the header.
/// </summary>
static class StoreLevel
{
    public static string Label => "v." + LevelManager.Instance.ShownLevelNumber;
}
