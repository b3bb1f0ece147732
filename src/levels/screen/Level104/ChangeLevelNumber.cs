namespace Level104;

/// <summary>Shows the store level as the header does, for a label that should say the same as <see cref="LevelNum"/>.</summary>
sealed class ChangeLevelNumber : Component
{
    public Label? numTxt;

    protected override void OnCreate()
    {
        numTxt ??= Node.Require<Label>();
        numTxt.Text = "v." + LevelManager.Instance.ShownLevelNumber;
    }
}
