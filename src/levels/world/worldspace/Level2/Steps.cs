namespace OrlaMedia.Level2;

/// <summary>The usual wiring of a step puzzle.</summary>
static class Steps
{
    /// <summary>In world units.</summary>
    const float Reach = 1.2f;

    /// <summary>In its turn and on its target the thing is used up and the responses play; otherwise it glides home.</summary>
    public static void AddStep(this GamePlay game, Node thing, Node target, Action refused, params ResponseEvent[] responses)
    {
        var (order, item) = (game.Responses.Count, thing.Carried());
        var glide = thing.Add(new ReturnToOriginPosition { dragObject = item });
        game.Responses.Add(new ResponseEventList { responseEvents = [new() { Response = thing.Hide }, .. responses] });
        thing.Add(new ConditionChecker
        {
            DragObject = item,
            Conditions =
            [
                thing.Add(new StepOrderCondition { Order = order, GamePlay = game }),
                thing.Add(new TargetCondition { DragObject = item, Target = target, CollisionThreshold = Reach }),
            ],
            CompletedEvent = () => game.OnStepFinished(order),
            UncompletedEvent = () =>
            {
                glide.StartMoving();
                thing.ScaleTo(1, glide.moveDuration);
                refused();
            },
        });
    }
}
