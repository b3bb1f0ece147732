namespace Trickbox.Game;

/// <summary>A question made of several labels: moves under the header and hands the joined words to the loader.</summary>
public sealed class MatchPosTitle : Component
{
    /// <summary>The level's number, which is no part of the question.</summary>
    public Node? lv;

    protected override void OnBegin()
    {
        LevelCommon.levelCommon.MatchTitlePosWithHeader(Node);
        lv = Node.Children.FirstOrDefault(child => child.Name == "Lv");

        var labels = Node.Children.Where(child => child != lv).Select(child => child.Get<Label>()).OfType<Label>();
        var question = string.Concat(labels.Select(label => " " + label.Text));
        Log.Info(question);
        LevelManager.Instance.questionText = question;
    }
}
