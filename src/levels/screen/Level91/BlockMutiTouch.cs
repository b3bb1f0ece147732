namespace Level91;

/// <summary>While one of the sky's two bodies is held, the other cannot be touched.</summary>
sealed class BlockMutiTouch : Component, IPressHandler
{
    public BlockMutiTouch other = null!;

    public void Block() => Node.Touchable = false;

    public void Unblock() => Node.Touchable = true;

    public void OnPointerDown(Pointer finger) => other.Block();

    public void OnPointerUp(Pointer finger) => other.Unblock();
}
