namespace Level98;

/// <summary>A piece of clothing that goes on when it meets its place on the boy; the second piece in place wins.</summary>
sealed class Outfit : Component, ITriggerHandler
{
    const float PutOnSeconds = 0.75f;
    const int Pieces = 2;

    public required Node targetTransformParent, objectToPlace;
    public required GamePlay gamePlay;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node != objectToPlace) return;
        Node.Require<MObject>().StopMoving();
        Node.SetParent(targetTransformParent);
        var tweens = TweenControl.GetInstance();
        if (++gamePlay.numOutfitFinished == Pieces)
        {
            GameManager.Instance.BlockUI();
            tweens.Move(Node, targetTransformParent.Position, PutOnSeconds, gamePlay.Win);
        }
        else tweens.Move(Node, targetTransformParent.Position, PutOnSeconds);
    }
}
