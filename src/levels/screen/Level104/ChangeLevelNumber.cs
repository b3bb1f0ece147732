namespace Level104;

/// <summary>Another label that shows the store level, for the robot's screen.</summary>
sealed class ChangeLevelNumber : Component
{
    public Label? numTxt;

    protected override void OnCreate() => (numTxt ??= Node.Require<Label>()).Text = StoreLevel.Label;
}
