namespace Trickbox.Game;

/// <summary>Hands the text of the label beside it to the loader as the level's question.</summary>
public sealed class SentQuestionTextToLevelManager : Component
{
    public Label? questionText;

    protected override void OnCreate() => questionText = Node.Get<Label>();

    protected override void OnBegin()
    {
        var loader = LevelManager.Instance;
        if (questionText is null) Log.Error("Missing level text in level: " + loader.levelGameObj?.Name);
        else loader.questionText = questionText.Text;
    }
}
