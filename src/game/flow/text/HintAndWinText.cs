namespace Trickbox.Game;

/// <summary>Hands a level's hint and win texts to the loader.</summary>
public sealed class HintAndWinText : Component
{
    public string winText = "";
    public string hintText = "";

    protected override void OnBegin() => (LevelManager.Instance.winText, LevelManager.Instance.tipText) = (winText, hintText);
}
