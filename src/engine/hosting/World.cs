using System.Collections.Concurrent;
using System.Threading;

namespace Trickbox.Engine;

/// <summary>
/// One running game: its nodes, time, input and what would otherwise be static state. It needs no window and moves only when
/// stepped. A new world becomes the current one of its thread, which is the one that scripts see.
/// </summary>
public sealed class World
{
    static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);
    static int localSlots;

    [ThreadStatic]
    static World? current;

    readonly List<Component> running = [];
    readonly Queue<Action> burials = [];
    readonly ConcurrentQueue<Action> posted = [];
    object?[] locals = [];

    public World(Host? host = null)
    {
        current = this;
        Host = host ?? new Host();
        Random = new Random(Host.Seed);
        Camera = new Camera(Host.ScreenSize);
        DrawList = new DrawList(this);
        Root = new Node(this);
        Scenes = new Scenes(this);
        Pointer = new PointerRouter(this);
        Controls = new Controls(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public Host Host { get; }
    public Camera Camera { get; }
    public DrawList DrawList { get; }
    public Scenes Scenes { get; }
    public Controls Controls { get; }
    public PointerRouter Pointer { get; }

    /// <summary>The nameless node above all top-level nodes; search from here to search everything.</summary>
    public Node Root { get; }

    public int Frame { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>The game has asked the host to close.</summary>
    public bool QuitRequested { get; private set; }

    internal Random Random { get; }
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal double GameTime { get; private set; }
    internal float TimeScale { get; set; } = 1;

    public void MakeCurrent() => current = this;

    /// <summary>
    /// Runs <paramref name="action"/> at the start of the next step. The one member that other threads may call.
    /// </summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Advances the game by a sixtieth of a second. What it changes in the save is written by the host afterwards.</summary>
    public void Step()
    {
        Host.Store.IsInStep = true;
        try
        {
            TakeStep();
        }
        finally
        {
            Host.Store.IsInStep = false;
        }
    }

    void TakeStep()
    {
        MakeCurrent();
        Frame++;
        GameTime += (double)TimeScale / Time.StepsPerSecond;
        (Host.Clock as ManualClock)?.Advance(StepLength);

        Scenes.Advance();
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--) action();
        Controls.Advance();
        BeginNewcomers();
        Physics.Step(Time.Delta);
        for (var i = 0; i < running.Count; i++) running[i].Update();
        Routines.ResumeDue();
        Tweens.Advance();
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is ClipPlayer { IsActiveAndEnabled: true } player) player.Animate();
        }

        // What was made during the step begins before it is first drawn, so nothing shows for a frame in its raw state.
        BeginNewcomers();
        for (var i = 0; i < running.Count; i++) running[i].LateUpdate();
        Routines.ResumeAtEndOfFrame();
        BuryTheDestroyed();
        running.RemoveAll(static component => !(component.IsListed = component.IsActiveAndEnabled));
    }

    /// <summary>Steps for that many real seconds.</summary>
    public void Run(float seconds)
    {
        for (var steps = (int)MathF.Round(seconds * Time.StepsPerSecond); steps > 0; steps--) Step();
    }

    /// <summary>The game goes to the background: everything held is let go, scripts are told and the save is written.</summary>
    public void Pause()
    {
        if (IsPaused) return;
        IsPaused = true;
        Controls.ReleaseAll();
        Broadcast(component => component.OnAppPause(true));
        Host.Store.Flush();
    }

    public void Resume()
    {
        if (!IsPaused) return;
        IsPaused = false;
        Broadcast(component => component.OnAppPause(false));
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>The host is closing: scripts are told and the save is written.</summary>
    public void Quit()
    {
        Broadcast(component => component.OnAppQuit());
        Host.Store.Flush();
    }

    internal static int NextLocalSlot() => Interlocked.Increment(ref localSlots);

    internal ref object? Local(int slot)
    {
        if (slot >= locals.Length) Array.Resize(ref locals, slot * 2);
        return ref locals[slot];
    }

    internal void Enlist(Component component)
    {
        if (!component.IsListed) running.Add(component);
        component.IsListed = true;
    }

    internal void AtEndOfStep(Action burial) => burials.Enqueue(burial);

    internal void BuryTheDestroyed()
    {
        while (burials.TryDequeue(out var bury)) bury();
    }

    void BeginNewcomers()
    {
        for (var i = 0; i < running.Count; i++) running[i].BeginIfDue();
    }

    void Broadcast(Action<Component> tell)
    {
        MakeCurrent();
        foreach (var component in running.ToList().Where(component => component.IsActiveAndEnabled)) tell(component);
    }
}
