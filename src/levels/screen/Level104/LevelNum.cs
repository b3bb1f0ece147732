namespace Level104;

/// <summary>A label that shows the store level.</summary>
sealed class LevelNum : Component
{
    public Label? levelTxt;

    protected override void OnCreate() => (levelTxt ??= Node.Require<Label>()).Text = StoreLevel.Label;
}
