namespace Trickbox.Game;

/// <summary>The directions in which a mover lets its element go.</summary>
public enum EnumMove
{
    MoveHorizontal,
    MoveHorizontalRight,
    MoveHorizontalLeft,
    MoveVetical,
    MoveVeticalUp,
    MoveVeticalDown,
    MoveAround,
}
