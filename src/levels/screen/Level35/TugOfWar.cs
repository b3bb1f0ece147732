namespace Level35;

/// <summary>On the dog's jaws. The ball goes where they go, and the striker's own tugs buy the player time to think.</summary>
sealed class TugOfWar(Ball ball) : Component
{
    /// <summary>Makes the grip last about six seconds instead of two.</summary>
    const float TugPeriod = 0.24f;

    protected override void OnEnable() => Every(TugPeriod, ball.AddTimeScale);

    protected override void OnUpdate() => ball.temp = Node.Position;
}
