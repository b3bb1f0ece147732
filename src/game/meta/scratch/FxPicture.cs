namespace Trickbox.Game;

/// <summary>The frame of a finished scratch picture, and the flip-book of sparkles that greets it.</summary>
public sealed class FxPicture : Component
{
    const float FadeSeconds = 0.4f;

    public Sprite frame = null!;
    public List<Art> spr = [];
    public Sprite render = null!;

    /// <summary>Steps of the game for each page of the flip-book.</summary>
    public int step = 2;

    /// <param name="action">Runs when the frame has faded in.</param>
    public void RunAnim(Action? action) => Run(Playing(action));

    protected override void OnCreate() => render.Node.Hide();

    IEnumerable<Wait> Playing(Action? action)
    {
        frame.Node.Show();
        frame.Color = Color.White.WithAlpha(0);
        yield return frame.FadeTo(1, FadeSeconds).Eased(Ease.Linear);

        render.Node.Show();
        action?.Invoke();
        foreach (var page in spr)
        {
            render.Art = page;
            for (var held = 0; held < step; held++) yield return Wait.NextFrame;
        }
        render.Node.Hide();
    }
}
