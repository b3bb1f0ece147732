namespace Trickbox.Tests;

/// <summary>An empty level in the real play scene, for kit components to be put on and played with the mouse.</summary>
public abstract class KitScene
{
    const string Path = "LevelDataNew/Level1";

    protected KitScene()
    {
        GameApp.Start(new GameOptions { Templates = new TemplateCatalog().Add(Path, new Empty()), TemplatePath = Path });
        World.Run(1);
        Player = new Player(World);
    }

    protected World World { get; } = new();
    protected Player Player { get; }
    protected List<string> Calls { get; } = [];

    protected static Node Level => LevelManager.Instance.levelGameObj!;
    protected int Crosses => World.Root.SelfAndDescendants().Count(node => node.Name == "cross");

    /// <summary>A picture with a collider, in canvas units.</summary>
    protected static Node Thing(Vec2 at = default, float size = 100) =>
        Level.AddChild("thing", at, Vec2.All(size)).With(new Sprite(), new BoxCollider());

    protected static void AssertAt(Vec2 expected, Node node) =>
        Assert.True(Vec2.Distance(expected, node.LocalPosition) < 0.5f, $"At {node.LocalPosition}, not {expected}.");

    protected Action Call(string name) => () => Calls.Add(name);

    /// <summary>A drag whose every leg takes a single step, as with a very quick mouse.</summary>
    protected void Dart(Vec2 from, params Vec2[] stops)
    {
        Player.Press(from);
        foreach (var stop in stops) Player.MoveTo(stop, Time.Step);
        Player.Release();
        Player.Wait(0.2f);
    }

    /// <summary>Makes a dialog current without its panel, so that presses still reach the level.</summary>
    protected static Dialog OpenDialog()
    {
        var dialog = Canvas.Create("dialog", null, Layers.Dialog).Add(new Dialog());
        DialogController.instance.ShowDialog(dialog);
        return dialog;
    }

    sealed class Empty : LevelTemplate
    {
        public override Node Instantiate(Node holder) => holder.AddChild("level");
    }
}
