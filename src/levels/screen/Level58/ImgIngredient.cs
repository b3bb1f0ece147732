namespace Level58;

/// <summary>A jar of one topping: a press takes a spoonful to drag; let go anywhere but on its pizza, the spoonful is gone.</summary>
sealed class ImgIngredient : Component, IPressHandler
{
    public required Node objNeedClone;
    public Node? clonee;
    public int id;

    public void OnPointerDown(Pointer finger)
    {
        var control = Node.Require<MoveObjectt>();
        clonee = objNeedClone.Clone(under: Node.Parent);
        clonee.Position = finger.WorldPosition;
        clonee.Show();
        clonee.Add(new Ingredient { id = id, objControll = control });
        clonee.Require<BoxCollider>().Enabled = true;
        (control.rectMove, control.isCanMove) = (clonee, true);
    }

    public void OnPointerUp(Pointer finger)
    {
        if (clonee is { IsAlive: true }) clonee.Destroy();
    }
}
