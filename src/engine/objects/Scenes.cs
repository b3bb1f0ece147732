namespace Trickbox.Engine;

/// <summary>The scenes of the game by index. Loading one destroys every node that is not kept across scenes.</summary>
public sealed class Scenes(World world)
{
    readonly Dictionary<int, (string Name, Action<Node> Build)> registered = [];
    SceneLoad? pending;

    /// <summary>The index of the scene on show; -1 before the first.</summary>
    public int Current { get; private set; } = -1;

    public string CurrentName => Current < 0 ? "" : registered[Current].Name;
    public bool IsLoading => pending is not null;

    /// <summary>
    /// How often a scene or a level has been loaded. The host does its chores then, when a short pause goes unseen.
    /// </summary>
    public int Loads { get; private set; }

    /// <summary>Raised just before the nodes of the old scene are destroyed.</summary>
    public event Action? Unloading;

    /// <summary>Raised with the index when a scene's components have been created and enabled, before they begin.</summary>
    public event Action<int>? Loaded;

    /// <param name="build">Fills the scene's root node, which is switched on afterwards.</param>
    public void Register(int index, string name, Action<Node> build) => registered[index] = (name, build);

    /// <summary>Replaces the scene at the start of the next step. Of several requests the last one holds.</summary>
    public SceneLoad Load(int index) => Request(index, steps: 1);

    /// <summary>Replaces the scene a few steps from now, reporting progress meanwhile.</summary>
    public SceneLoad LoadInBackground(int index) => pending?.Index == index ? pending : Request(index, SceneLoad.BackgroundSteps);

    /// <summary>Says that what was being played has been replaced, whether or not the scene has.</summary>
    public void NoteLoad()
    {
        Loads++;
        world.Controls.LiftPins();
    }

    internal void Advance()
    {
        if (pending is not { } load || !load.Advance()) return;

        pending = null;
        Unloading?.Invoke();
        foreach (var node in world.Root.Children.Where(node => !node.SurvivesScenes)) node.Destroy();
        world.BuryTheDestroyed();
        NoteLoad();
        world.Camera.Size = Camera.DefaultSize;

        Current = load.Index;
        Node.Build(CurrentName, null, registered[Current].Build);
        Loaded?.Invoke(Current);
    }

    SceneLoad Request(int index, int steps)
    {
        var load = new SceneLoad(index, steps);
        if (registered.ContainsKey(index)) pending = load;
        else Log.Error($"There is no scene {index}.");
        return load;
    }
}
