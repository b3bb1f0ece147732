namespace Trickbox.Game;

/// <summary>Shows by a number which of its life's calls came last.</summary>
public sealed class XAndYIconSpawner : Component
{
    public int a = 111;

    public void ChangeA(int newValue) => a = newValue;

    protected override void OnEnable() => a = 222;

    protected override void OnDisable() => a = 333;
}
