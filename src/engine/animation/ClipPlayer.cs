namespace Trickbox.Engine;

/// <summary>Plays one <see cref="Clip"/> at a time on its node's subtree; the common part of animators and skeletons.</summary>
public abstract class ClipPlayer : Component
{
    readonly Dictionary<string, Clip> clips = [];
    readonly Dictionary<(Node Node, Property Property), Channel> channels = [];
    int plays;
    int nextCue;
    float sinceStart;
    bool isBound;

    /// <summary>The clip that plays, or whose last pose is held.</summary>
    public Clip? Current { get; private set; }

    public bool IsLooping { get; private set; }

    /// <summary>A one-shot has reached its end.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Seconds into the clip. Set it just after starting a loop to put it out of step with others.</summary>
    public float Elapsed { get; set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Goes on while game time stands still.</summary>
    public bool UsesRealTime { get; set; }

    public event Action<Clip>? Started;

    /// <summary>Raised with the name of each event that a clip passes.</summary>
    public event Action<string>? EventRaised;

    /// <summary>At the end of every loop, once for a one-shot, and never for a clip that was replaced first.</summary>
    public event Action<Clip>? Completed;

    public Clip this[string name] =>
        clips.GetValueOrDefault(name) ?? throw new InvalidOperationException($"{Node.Path} has no clip \"{name}\".");

    /// <summary>Whether a clip may name targets that are not there.</summary>
    private protected abstract bool SkipsMissingTargets { get; }

    public bool Has(string name) => clips.ContainsKey(name);

    /// <summary>Makes clips playable by name, replacing any of the same name.</summary>
    public void Learn(params ReadOnlySpan<Clip> more)
    {
        foreach (var clip in more) clips[clip.Name] = clip;
    }

    /// <summary>Binds one named event.</summary>
    public void OnEvent(string name, Action action) => EventRaised += raised =>
    {
        if (raised == name) action();
    };

    protected internal override void OnCloned()
    {
        foreach (var (key, channel) in channels.ToList())
        {
            if (key.Node.IsWithin(Node)) channels[key] = channel.CopyFor(key.Node);
            else channels.Remove(key);
        }
    }

    /// <summary>A loop or a one-shot has ended, and no handler has started another clip.</summary>
    private protected abstract void OnClipEnd();

    private protected void Start(Clip clip, bool loop)
    {
        plays++;
        (Current, IsLooping, IsFinished, Elapsed) = (clip, loop, false, 0);
        (nextCue, sinceStart, isBound) = (0, 0, false);
        Started?.Invoke(clip);
    }

    internal void Raise(string name) => EventRaised?.Invoke(name);

    internal virtual void Animate()
    {
        var seconds = (UsesRealTime ? Time.Step : Time.Delta) * TimeScale;
        if (Current is not { } clip || seconds <= 0) return;
        if (!isBound) Bind(clip);

        sinceStart += seconds;
        if (!IsFinished) Elapsed += seconds;
        var atEnd = Elapsed + Time.Slack >= clip.Length;
        var time = atEnd ? clip.Length : Elapsed;
        foreach (var channel in channels.Values) channel.Apply(time + Time.Slack, sinceStart / Clip.BlendTime);

        // Every cue and handler may start another clip, after which this one must fall silent.
        var play = plays;
        while (play == plays && IsAlive && nextCue < clip.Cues.Length && clip.Cues[nextCue].Time <= time + Time.Slack)
        {
            var cue = clip.Cues[nextCue++];
            if (Resolve(cue.Target) is { } target) cue.Act(target, this);
        }
        if (play != plays || !atEnd || IsFinished || !IsAlive) return;

        if (IsLooping) (Elapsed, nextCue) = (MathF.Max(0, Elapsed - clip.Length), 0);
        else IsFinished = true;
        Completed?.Invoke(clip);
        if (play == plays) OnClipEnd();
    }

    void Bind(Clip clip)
    {
        isBound = true;
        foreach (var channel in channels.Values) channel.Rebind();
        foreach (var segment in clip.Segments)
        {
            if (Resolve(segment.Target) is not { } node) continue;
            if (!channels.TryGetValue((node, segment.Property), out var channel))
            {
                channel = channels[(node, segment.Property)] = new Channel(node, segment.Property);
                channel.Rebind();
            }
            channel.Add(segment);
        }
    }

    Node? Resolve(string target)
    {
        var node = (Node?)Node;
        if (target.Contains('/')) node = target.Split('/').Aggregate(node, (above, name) => above?.Find(name));
        else if (target != "") node = Node.Find(target);
        if (node is null && !SkipsMissingTargets) Log.Error($"Clip \"{Current}\" of {Node.Path} has no target \"{target}\".");
        return node;
    }
}
