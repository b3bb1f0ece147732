namespace Level56;

/// <summary>A pick-up that cannot be taken in its first half second.</summary>
sealed class Coin : Component
{
    const float ReadyAfter = 0.5f;

    protected override void OnBegin() =>
        TweenControl.GetInstance().DelayCall(Node, ReadyAfter, () => Node.Require<BoxCollider>().Enabled = true);
}
