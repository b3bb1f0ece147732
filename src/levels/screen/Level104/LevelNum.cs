namespace Level104;

/// <summary>
/// Shows the store level. That is the saved current level in the campaign; a template opened on its own is numbered by the
/// level it stands for, as the header is, so both always agree.
/// </summary>
sealed class LevelNum : Component
{
    public Label? levelTxt;

    protected override void OnCreate()
    {
        levelTxt ??= Node.Require<Label>();
        levelTxt.Text = "v." + LevelManager.Instance.ShownLevelNumber;
    }
}
