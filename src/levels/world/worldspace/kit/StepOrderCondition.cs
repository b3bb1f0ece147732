namespace OrlaMedia.Level2;

/// <summary>Holds while the puzzle is at a given step.</summary>
public sealed class StepOrderCondition : BaseCondition
{
    public int Order;
    public required IStepRunner GamePlay;

    public override bool CheckIfCompleted()
    {
        Log.Info($"Order to check: {Order} curOrder: {GamePlay.CurrentNumStep}");
        return Order == GamePlay.CurrentNumStep;
    }
}
