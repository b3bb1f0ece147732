namespace OrlaMedia.Level2;

/// <summary>Judges each drop of a dragged thing by a list of conditions.</summary>
public sealed class ConditionChecker : Component
{
    public required DragObject DragObject;

    /// <summary>Tested in order, up to the first that fails.</summary>
    public BaseCondition[] Conditions = [];

    public Action? CompletedEvent;
    public Action? UncompletedEvent;

    public void OnEndDrag(DragObject obj)
    {
        Log.Info("On end drag");
        var failed = Array.FindIndex(Conditions, condition => !condition.IsCompleted());
        if (failed < 0)
        {
            Log.Info("On end drag is completed");
            CompletedEvent?.Invoke();
            return;
        }

        ResetAllConditions();
        UncompletedEvent?.Invoke();
        Log.Info($"On end drag is not completed: {failed}");
    }

    public void ResetAllConditions()
    {
        foreach (var condition in Conditions) condition.SetIsCompleted(false);
    }

    protected override void OnEnable() => DragObject.onEndDrag += OnEndDrag;

    protected override void OnDisable() => DragObject.onEndDrag -= OnEndDrag;
}
