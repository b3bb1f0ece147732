/*
 * Drives a game session with weighted random input until the given game time is up. Play picks one
 * habit after another, and each acts through the player, whose steps call Watch to check coins,
 * progress and whether anything can still be pressed. Targets, durations and choices come from one
 * seeded generator, so adding or reordering draws changes what a seed replays. A broken check
 * throws out of Play and ends the run.
 */
namespace Trickbox.Playtest;

/// <summary>Plays at random, far faster and worse than a person, and watches that the game stays sound.</summary>
public sealed class Monkey
{
    static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>Game seconds in which nothing can be pressed, after which the game counts as stuck.</summary>
    const float StuckAfter = 20;

    readonly GameSession game;
    readonly Player player;
    readonly Random random;
    readonly (int Weight, Action Act)[] habits;
    ProgressWatch progress = null!;
    float lastFreeAt, lastLookedAt;

    public Monkey(GameSession game, int seed)
    {
        (this.game, player, random) = (game, game.Player, new Random(seed));
        // Weights are relative shares, 99 in all here, so a habit of weight 26 comes up in about a
        // quarter of the moves.
        habits =
        [
            (26, () => player.Click(SomeThing())),
            (26, () => Drag(SomeThing(), SomeThing())),
            (8, () => Drag(SomeThing(), Anywhere())),
            (8, () => player.Click(SomeButton())),
            (5, () => player.Click(Anywhere())),
            (4, () => player.Pin(SomeThing())),
            (4, () => Spin(SomeThing())),
            (8, () => player.Hold(Pick(Keys), Between(0.05f, 1.5f))),
            (6, () => player.Wait(Between(0.1f, 3))),
            (3, InterruptADrag),
            (1, Minimise),
        ];
    }

    public Player Player => player;

    /// <summary>Runs before each move.</summary>
    public Action? Keeper { get; init; }

    /// <exception cref="PlaytestException">The game misbehaved.</exception>
    public void Play(float seconds)
    {
        (progress, lastFreeAt, lastLookedAt) = (new ProgressWatch(), Time.Unscaled, Time.Unscaled);
        // Checks run on the player's steps, so they also happen in the middle of a drag or a wait,
        // not just between moves.
        player.Stepped += Watch;
        for (var end = Time.Unscaled + seconds; Time.Unscaled < end;)
        {
            Keeper?.Invoke();
            var roll = random.Next(habits.Sum(habit => habit.Weight));
            // Takes weights off the roll until it drops below zero: a roll of 30 leaves 4 after
            // the first habit and -22 after the second, which acts.
            habits.First(habit => (roll -= habit.Weight) < 0).Act();
        }
        // The time may run out while an ad or animation blocks input, so the game gets a last
        // chance to become playable.
        player.WaitUntil(IsFree, "anything that can be pressed: the game is stuck", StuckAfter);
        player.Stepped -= Watch;
        game.CheckLog();
    }

    void Watch()
    {
        if (CurrencyController.GetBalance() < 0) throw new PlaytestException("the coins went below zero");
        progress.Check();

        // Looking for a button takes a while, so it is done once a second.
        var now = Time.Unscaled;
        if (now - lastLookedAt < 1) return;
        lastLookedAt = now;
        // Only an unbroken spell counts as stuck, since each look that finds a button restarts the
        // count.
        if (IsFree()) lastFreeAt = now;
        else if (now - lastFreeAt > StuckAfter) throw new PlaytestException($"nothing could be pressed for {StuckAfter}s");
    }

    /// <summary>
    /// A time scale of zero counts as not free even when buttons show.
    /// </summary>
    bool IsFree() => Time.Scale > 0 && Buttons().Any();

    void Drag(Vec2 from, Vec2 to)
    {
        player.Press(from);
        player.MoveTo(to, Between(0.03f, 0.6f));
        // One drag in three goes on to a second target before letting go.
        if (random.Next(3) == 0) player.MoveTo(SomeThing(), Between(0.03f, 0.6f));
        player.Release();
    }

    void Spin(Vec2 at)
    {
        player.MoveTo(at, 0.05f);
        // The upper bound is exclusive, so the wheel turns by -8 to 8, zero included.
        game.World.Controls.Wheel(random.Next(-8, 9));
        player.Wait(Between(0.1f, 1));
    }

    void InterruptADrag()
    {
        player.Press(SomeThing());
        player.MoveTo(Anywhere(), 0.2f);
        // Escape comes once while the pointer is still down and once after its release, to try
        // both states.
        player.Tap(Key.Escape);
        player.Release();
        player.Tap(Key.Escape);
    }

    void Minimise()
    {
        game.World.Pause();
        // Away for 6 seconds, 45 minutes or 25 hours, the last being longer than a day.
        game.Clock.Advance(TimeSpan.FromMinutes(Pick([0.1, 45, 1500])));
        game.World.Resume();
        player.Step();
    }

    IEnumerable<Node> Buttons() => game.World.Root.GetAllInChildren<Widget>()
        .Where(widget => widget.IsUsable && player.IsVisible(widget.Node) && game.World.Pointer.Reaches(widget.Node))
        .Select(widget => widget.Node);

    Vec2 SomeButton() => Buttons().ToList() is { Count: > 0 } buttons ? On(Pick(buttons)) : Anywhere();

    Vec2 SomeThing()
    {
        // Without a level in play, or with something covering it, only buttons are worth aiming
        // at.
        if (game.Level is not { } level || game.IsEndScreenUp || player.IsCovered(Vec2.Zero)) return SomeButton();
        var things = level.SelfAndDescendants()
            .Where(node => node.Get<IPointerHandler>() is not null || node.Get<Collider>() is not null)
            .Where(player.IsVisible)
            .ToList();
        return things.Count > 0 ? On(Pick(things)) : Anywhere();
    }

    /// <summary>
    /// Aims within the middle 40% of the box each way, then clamps, so a node partly off screen is
    /// still pressed on it.
    /// </summary>
    Vec2 On(Node node) => player.Screen.Clamp(player.BoxOf(node).PointAt((Between(0.3f, 0.7f), Between(0.3f, 0.7f))));

    // The very edges come up more often than their share.
    Vec2 Anywhere() => player.Screen.Clamp(player.Screen.Grown(20).PointAt((Between(0, 1), Between(0, 1))));

    float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
