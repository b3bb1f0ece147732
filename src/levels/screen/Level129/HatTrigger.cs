namespace Level129;

/// <summary>Keeps the first thing dragged into the upturned hat, which can then be carried.</summary>
sealed class HatTrigger : Component, ITriggerHandler
{
    /// <summary>Where the thing sits: a child of the hat.</summary>
    public required Node creamPosition;

    public required RotationalHat rotationalHat;
    public bool isWin;

    public void OnTriggerStay(Collider other) => CheckIfWin(other);

    public void OnTriggerExit(Collider other) => CheckIfWin(other);

    public void CheckIfWin(Collider collider)
    {
        if (isWin || !rotationalHat.IsRotationFinished() || collider.Node.Get<MObject>() is not { } load) return;

        isWin = true;
        load.StopMoving();
        var hat = Node.Parent!;
        load.Node.SetParent(hat);
        load.Node.LocalPosition = creamPosition.LocalPosition;
        hat.Require<MObject>().ContinueMoving();
    }
}
