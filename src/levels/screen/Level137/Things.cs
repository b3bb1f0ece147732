namespace Level137;

/// <summary>A supply item. Pressing it takes a copy, which the item's own drag then moves.</summary>
sealed class Things : Component, IPressHandler
{
    public required GamePlay gamePlay;

    /// <summary>No copy is out.</summary>
    public bool isChildDestroy = true;

    /// <summary>The kind of item; each plate slot is named after the kind it takes.</summary>
    public required int id;

    public Node? objClS;

    public void OnPointerDown(Pointer finger)
    {
        var copy = ConfigCl();
        TurnOnMoveObj(copy);
        Node.Require<MoveObjectt>().CaculateDisObjToMove(finger);
        copy.Add(new ControllCl { thingControllThis = this });
        (objClS, isChildDestroy) = (copy, false);
        Node.Touchable = false;
    }

    public void OnPointerUp(Pointer finger)
    {
        if (objClS is null) return;
        Node.Touchable = true;
        if (objClS.IsAlive) objClS.Destroy();
        (objClS, isChildDestroy) = (null, true);
        TurnOffMoveObj();
    }

    /// <summary>A copy under the same parent, on top of the item, that meets the plates; it answers no pointer itself.</summary>
    public Node ConfigCl()
    {
        var copy = Node.Clone(Node.Parent);
        copy.Name = Node.Name + " (copy)";
        copy.Require<Things>().Remove();
        copy.Require<MoveObjectt>().Remove();
        copy.Touchable = false;
        copy.Require<Collider>().Enabled = true;
        copy.Position = Node.Position;
        return copy;
    }

    public void TurnOnMoveObj(Node rectt)
    {
        var move = Node.Require<MoveObjectt>();
        (move.rectMove, move.isCanMove) = (rectt, true);
    }

    public void TurnOffMoveObj() => Node.Require<MoveObjectt>().isCanMove = false;
}
