namespace Level79;

/// <summary>Stood in the puddle its coals are soaked; dragged clear of it, its flame burns.</summary>
sealed class Grill : Component, IDragHandler
{
    /// <summary>World units from its first place beyond which it is out of the wet.</summary>
    const float DryDistance = 0.4f;

    public required BoxCollider fire;
    public Vec2 startPos;

    /// <summary>What is seen of the flame: the fire, and the coals glowing or soaked.</summary>
    public required Sprite flame;
    public required Art litCoals, wetCoals;

    public void OnDrag(Pointer finger)
    {
        var burning = Vec2.Distance(Node.Position, startPos) > DryDistance;
        if (burning == fire.Enabled) return;
        fire.Enabled = flame.Enabled = burning;
        Node.Require<Sprite>().Art = burning ? litCoals : wetCoals;
        if (burning) Sound.instance.Play(Sfx.Whoosh);
    }

    protected override void OnCreate() => startPos = Node.Position;
}
