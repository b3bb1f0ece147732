namespace Trickbox.Game;

/// <summary>The parts of the play scene that levels may borrow.</summary>
public sealed class ConstMain : Component
{
    /// <summary>The header's hint lamp.</summary>
    public required Node lampShop;

    /// <summary>The root of the play screen's interface.</summary>
    public required Node UI;

    public static ConstMain instance => Singleton<ConstMain>.Required;

    protected override void OnCreate() => Singleton<ConstMain>.Claim(this);
}
