namespace Trickbox.Game;

/// <summary>Shows the tip of the level on screen.</summary>
public sealed class HintDialog : Dialog
{
    public required Label textHint;

    protected override void OnBegin()
    {
        base.OnBegin();
        Log.Info("show hint done");
        textHint.Text = LevelManager.Instance.tipText;
        Log.Info("show hint done: text = " + textHint.Text);
    }
}
