namespace Trickbox.Game;

/// <summary>Types a line out letter by letter. A hyphen in it starts a new line.</summary>
public sealed class TalkText : Component
{
    public string talkText = "";

    /// <summary>Seconds for the whole text.</summary>
    public float timeShow;
    public required Label textMesh;

    public void SetText()
    {
        if (talkText.Length == 0 || timeShow <= 0) return;
        StopRoutines();
        Run(Type(talkText.Replace('-', '\n')));
    }

    protected override void OnEnable() => textMesh.Text = "";

    IEnumerable<Wait> Type(string text)
    {
        for (var shown = 1; shown <= text.Length; shown++)
        {
            textMesh.Text = text[..shown];
            yield return Wait.Seconds(timeShow / text.Length);
        }
    }
}
