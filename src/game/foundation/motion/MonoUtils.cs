namespace Trickbox.Game;

/// <summary>
/// Short linear ramps, fades, flights, smoke and the countdown, run on behalf of other scripts. A ramp takes its first step
/// inside the call and calls back on the frame after its last.
/// </summary>
public sealed partial class MonoUtils : Component
{
    const float DetourBend = -1.3f;

    public required CountDown countdown;

    readonly List<Routine> levelRoutines = [];

    public static MonoUtils instance => Singleton<MonoUtils>.Required;

    /// <summary>Moves in the world. It also calls back when the node is missing, or is destroyed on the way.</summary>
    public void MoveByTime(Node? targetTrans, Vec2 targetPos, float time, Action? callBack = null)
    {
        RunFor(targetTrans, Steps());

        IEnumerable<Wait> Steps()
        {
            if (targetTrans.Exists()) yield return Wait.For(Travel(targetTrans, targetPos, time));
            callBack?.Invoke();
        }
    }

    /// <summary>Moves in two straight legs, by way of a point to the right of the direct line.</summary>
    public void MoveByPathAndTime(Node targetTrans, Vec2 targetPos, float time, Action? callBack = null)
    {
        var detour = CUtils.GetMiddlePoint(targetTrans.Position, targetPos, DetourBend);
        RunFor(targetTrans, Travel(targetTrans, detour, time / 2).Concat(Travel(targetTrans, targetPos, time / 2)), callBack);
    }

    public void ScaleByTime(Node targetObj, Vec2 targetScale, float time, Action? callBack = null)
    {
        var start = targetObj.Scale;
        RunFor(targetObj, Change(targetObj, time, t => targetObj.Scale = Vec2.Lerp(start, targetScale, t)), callBack);
    }

    public void MoveRectLocal(Node rect, Vec2 posTarget, float time, Action? onDone = null)
    {
        var start = rect.AnchoredPosition;
        RunFor(rect, Change(rect, time, t => rect.AnchoredPosition = Vec2.Lerp(start, posTarget, t)), onDone);
    }

    public void RotateLocal(Node obj, float startAngle, float endAndle, float time, Action? onDone = null)
    {
        (obj.AngleX, obj.AngleY) = (0, 0);
        RunFor(obj, Change(obj, time, t => obj.Angle = float.Lerp(startAngle, endAndle, t)), onDone);
    }

    public void ValueToByTime(Action<float> valueOut, float start, float end, float time, Action? onDone = null)
    {
        RunFor(null, Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.For(Ramp.Over(time, t => valueOut(float.Lerp(start, end, t))));
            valueOut(end);
            onDone?.Invoke();
        }
    }

    public void WaitEndFame(Action callBack) => RunFor(null, [Wait.EndOfFrame], callBack);

    /// <summary>Shows the stopwatch and starts it; see <see cref="CountDown.RunTime"/>.</summary>
    public void OnCountDown(
        int startTime, int endTime, int speed, int timeCheckUI, Action? callback = null, Action? callbackUITime = null)
    {
        countdown.Node.Show();
        countdown.RunTime(startTime, endTime, speed, timeCheckUI, callback, callbackUITime);
    }

    public void FlickerClock() => countdown.RunAnim_1();

    public void CancelCountDown() => countdown.CancelRunTime();

    internal void CancelLevelWork()
    {
        levelRoutines.ForEach(routine => routine.Stop());
        levelRoutines.Clear();
        ClearSmoke();
        countdown.Node.Hide();
    }

    protected override void OnCreate() => Singleton<MonoUtils>.Current = this;

    protected override void OnEnable() => World.Scenes.Unloading += OnSceneUnloading;

    protected override void OnDisable() => World.Scenes.Unloading -= OnSceneUnloading;

    // Whoever asked for any of it goes with the scene.
    void OnSceneUnloading()
    {
        CancelLevelWork();
        StopRoutines();
    }

    static IEnumerable<Wait> Travel(Node node, Vec2 target, float time)
    {
        var start = node.Position;
        yield return Wait.For(Change(node, time, t => node.Position = Vec2.Lerp(start, target, t)));
        if (node.IsAlive) node.Position = target;
    }

    /// <summary>A ramp that is cut short when its node is destroyed.</summary>
    static IEnumerable<Wait> Change(Node node, float time, Action<float> apply)
    {
        using var steps = Ramp.Over(time, apply).GetEnumerator();
        while (node.IsAlive && steps.MoveNext()) yield return steps.Current;
    }

    /// <summary>Runs the steps and then <paramref name="onDone"/>, unless their node has been destroyed by then.</summary>
    void RunFor(Node? subject, IEnumerable<Wait> steps, Action? onDone)
    {
        RunFor(subject, Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.For(steps);
            if (subject is not { IsAlive: false }) onDone?.Invoke();
        }
    }

    void RunFor(Node? subject, IEnumerable<Wait> steps)
    {
        var routine = Run(steps);
        levelRoutines.RemoveAll(static old => !old.IsRunning);
        if (LevelWork.Includes(subject)) levelRoutines.Add(routine);
    }
}
