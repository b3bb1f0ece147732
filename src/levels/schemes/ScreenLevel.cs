namespace Trickbox.Levels;

/// <summary>A screen-space level script that hands its texts to the loader when it begins.</summary>
public abstract class ScreenLevel : Component
{
    public string winText = "";

    /// <summary>Filled in by <see cref="Stage.Script"/>.</summary>
    public string tipText = "";

    protected override void OnBegin() => (LevelManager.Instance.winText, LevelManager.Instance.tipText) = (winText, tipText);
}
