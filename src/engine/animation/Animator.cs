namespace Trickbox.Engine;

/// <summary>
/// A state machine whose states are clips. The first is the default state, entered whenever the animator is enabled. A trigger
/// stays set until a transition takes it; one named after a state leads there from anywhere, unless it has transitions of its
/// own.
/// </summary>
public sealed class Animator : ClipPlayer
{
    readonly Clip defaultState;
    readonly List<Transition> transitions = [];
    readonly List<string> triggers = [];
    readonly Dictionary<string, bool> bools = [];
    bool wasDisabled;

    public Animator(Clip defaultState, params ReadOnlySpan<Clip> states)
    {
        this.defaultState = defaultState;
        Learn([defaultState, .. states]);
    }

    /// <summary>An empty default state, for an animator that does nothing until it is triggered.</summary>
    public static Clip Still { get; } = new("still");

    public string State => (Current ?? defaultState).Name;

    private protected override bool SkipsMissingTargets => false;

    /// <param name="from">The only state in which the trigger works; any state unless given.</param>
    public Animator OnTrigger(string trigger, string to, string? from = null) => Add(new(Cause.Trigger, trigger, from, to));

    public Animator While(string flag, bool value, string to, string? from = null) =>
        Add(new(value ? Cause.FlagOn : Cause.FlagOff, flag, from, to));

    /// <summary>Goes on to another state when a state's clip ends.</summary>
    public Animator AtEndOf(string from, string to) => Add(new(Cause.ClipEnd, "", from, to));

    public void SetTrigger(string trigger)
    {
        if (Has(trigger) && !transitions.Exists(transition => transition.Parameter == trigger)) OnTrigger(trigger, to: trigger);
        if (!triggers.Contains(trigger)) triggers.Add(trigger);
    }

    public void SetBool(string flag, bool value) => bools[flag] = value;
    public bool GetBool(string flag) => bools.GetValueOrDefault(flag);

    /// <summary>Enters a state at once, from its start.</summary>
    public void Play(string state) => Start(this[state], this[state].Loops);

    protected override void OnEnable()
    {
        if (Current is null || wasDisabled) Play(defaultState.Name);
    }

    protected override void OnDisable() => wasDisabled = true;

    internal override void Animate()
    {
        Follow(atClipEnd: false);
        base.Animate();
    }

    private protected override void OnClipEnd() => Follow(atClipEnd: true);

    void Follow(bool atClipEnd)
    {
        foreach (var (cause, parameter, from, to) in transitions)
        {
            var applies = (from is null || from == State) && cause switch
            {
                Cause.Trigger => triggers.Remove(parameter),
                Cause.ClipEnd => atClipEnd,
                _ => to != State && GetBool(parameter) == (cause == Cause.FlagOn),
            };
            if (!applies) continue;
            Play(to);
            return;
        }
    }

    Animator Add(Transition transition)
    {
        transitions.Add(transition);
        return this;
    }

    enum Cause { Trigger, FlagOn, FlagOff, ClipEnd }

    readonly record struct Transition(Cause Cause, string Parameter, string? From, string To);
}
