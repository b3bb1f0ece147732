namespace Trickbox.Game;

/// <summary>The level's number as a label of the level itself, for puzzles that use it. It replaces the header's own.</summary>
public sealed class LevelNumberDisplay : Component
{
    const float TestFontSize = 35;

    public Label levelNumber = null!;

    protected override void OnCreate() => levelNumber = Node.Require<Label>();

    protected override void OnBegin()
    {
        MainController.Instance?.txtLvWorldSpace.Node.Hide();
        levelNumber.Text = "Lv." + Prefs.currentLevel;
        if (!ConfigController.instance.FinalTestMode) return;

        levelNumber.FontSize = TestFontSize;
        levelNumber.Text += $"({LevelManager.Instance.currentLevelDev})";
    }
}
