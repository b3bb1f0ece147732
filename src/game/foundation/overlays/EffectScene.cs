namespace Trickbox.Game;

/// <summary>A cover that clears when its scene begins and thickens again while the next one loads.</summary>
public sealed class EffectScene : Component
{
    const int NextScene = 4;

    public void ShowScene() => Run(Cover(World.Scenes.LoadInBackground(NextScene)));

    protected override void OnBegin() => Run(Clear());

    IEnumerable<Wait> Clear()
    {
        while (Node.Opacity > 0)
        {
            Node.Opacity = MathF.Max(0, Node.Opacity - Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> Cover(SceneLoad load)
    {
        while (!load.IsDone && World.Scenes.IsLoading)
        {
            Node.Opacity = load.Progress;
            yield return Wait.NextFrame;
        }
        Log.Info($"{load.Progress}");
    }
}
