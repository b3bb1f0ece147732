namespace Level141;

/// <summary>A drink button; <see cref="id"/> picks the drink's picture.</summary>
sealed class OnOrOff : Component
{
    public bool isOn = true;
    public int id;
}
