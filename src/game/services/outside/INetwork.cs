namespace Trickbox.Game;

/// <summary>The state of the connection.</summary>
public interface INetwork
{
    bool IsReachable { get; }
}
