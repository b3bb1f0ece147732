namespace OrlaMedia.Level2;

/// <summary>The usual wiring of a step puzzle.</summary>
static class Steps
{
    /// <summary>In world units.</summary>
    const float Reach = 1.2f;

    /// <summary>In its turn and on its target the thing is used up and the responses play; otherwise it glides home.</summary>
    public static void AddStep(this GamePlay game, Node thing, Node target, Action refused, params ResponseEvent[] responses) =>
        AddStep(game, game.Responses, game.OnStepFinished, thing, target, refused,
            item => new ReturnToOriginPosition { dragObject = item }, [new() { Response = thing.Hide }, .. responses]);

    /// <summary>
    /// The same for any runner: in its turn and on its target the thing's drop reports the step, which plays the responses;
    /// otherwise the thing glides home.
    /// </summary>
    /// <param name="steps">The runner's list of steps, to which this one is added.</param>
    /// <param name="glideFor">Makes the thing's glide home.</param>
    public static DragObject AddStep(IStepRunner runner, List<ResponseEventList> steps, Action<int> finished, Node thing,
        Node target, Action refused, Func<DragObject, ReturnToOriginPosition> glideFor, List<ResponseEvent> responses)
    {
        var (order, item) = (steps.Count, thing.Carried());
        var glide = thing.Add(glideFor(item));
        steps.Add(new ResponseEventList { responseEvents = responses });
        thing.Add(new ConditionChecker
        {
            DragObject = item,
            Conditions =
            [
                thing.Add(new StepOrderCondition { Order = order, GamePlay = runner }),
                thing.Add(new TargetCondition { DragObject = item, Target = target, CollisionThreshold = Reach }),
            ],
            CompletedEvent = () => finished(order),
            UncompletedEvent = () =>
            {
                glide.StartMoving();
                thing.ScaleTo(1, glide.moveDuration);
                refused();
            },
        });
        return item;
    }
}
