namespace Trickbox.Tests;

/// <summary>A world with the overlays, the motion utilities, one node to play with and two empty scenes.</summary>
public abstract class FoundationFixture
{
    protected FoundationFixture()
    {
        ArtLibrary.Register(typeof(Overlays).Assembly);
        world = new World();
        world.Scenes.Register(1, "one", _ => { });
        world.Scenes.Register(2, "two", _ => { });
        var kept = new Node("kept").With(new DontDestroyInLoading());
        Overlays.AddFader(kept);
        Overlays.AddToast(kept);
        MonoUtilsTemplate.AddTo(kept);
        node = new Node("node");
    }

    protected World world { get; }
    protected Node node { get; }
    protected List<string> calls { get; } = [];
    protected static TweenControl tweens => TweenControl.GetInstance();
    protected static MonoUtils motion => MonoUtils.instance;

    protected Action Note(string call) => () => calls.Add(call);
}
