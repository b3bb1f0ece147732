/*
 * Covers the screen, loads the main scene in the background and uncovers again, all in the single
 * routine that LoadScene starts. The opacity ramp finishes before loading begins, so the work
 * happens behind a full cover, while the slider follows the progress frame by frame.
 */
using Trickbox.Game;

namespace Tessel;

/// <summary>A cover with a progress bar, behind which the play scene loads.</summary>
public sealed class TesselFader : Component
{
    const float FadeTime = 0.5f;

    public required Slider slider;

    public void LoadScene()
    {
        Log.Info("Load scene");
        Run(Load());
    }

    protected override void OnBegin() => (Node.Opacity, slider.Value) = (0, 0);

    IEnumerable<Wait> Load()
    {
        yield return Wait.For(Ramp.Over(FadeTime, t => Node.Opacity = t));
        var load = World.Scenes.LoadInBackground(Const.INDEX_SCENE_MAIN);
        while (load.Progress < SceneLoad.Ready)
        {
            // Scaled so that SceneLoad.Ready, where the loop ends, corresponds to a full bar of 1.
            slider.Value = load.Progress / SceneLoad.Ready;
            yield return Wait.NextFrame;
        }
        Log.Info($"Progress: {load.Progress} slider: {slider.Value}");
        yield return Wait.For(Ramp.Over(FadeTime, t => Node.Opacity = 1 - t));
        Log.Info("Fade innnnnnnnnnnnnnn");
        Log.Info("After waitfor 1 second");
    }
}
