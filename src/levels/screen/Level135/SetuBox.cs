namespace Level135;

/// <summary>Fits its box collider to its rectangle once the level has laid itself out.</summary>
sealed class SetuBox : Component
{
    const float LayoutSeconds = 1;

    protected override void OnBegin() => After(LayoutSeconds, () => Node.Require<BoxCollider>().Size = Node.Size);
}
