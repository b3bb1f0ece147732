namespace Trickbox.Game;

/// <summary>The local services need no connection, so it counts as there until a test cuts it.</summary>
public sealed class LocalNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;
}
