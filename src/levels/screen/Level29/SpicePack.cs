namespace Level29;

/// <summary>Needs no preparing, and always counts.</summary>
sealed class SpicePack : Pourer
{
    public required Node _spiceObj;

    protected override Node Stream => _spiceObj;
}
