namespace Trickbox.Game;

/// <summary>Drags a car, or any rectangle, after the finger, keeping the finger's offset and the car on screen.</summary>
public sealed class Car : Component, IPressHandler, IDragHandler
{
    public required Node rectCar;
    public Vec2 farTwoPoint;
    public bool isCanMove = true;

    /// <summary>Free by default; a car on a road keeps to it sideways with <see cref="EnumMove.MoveHorizontal"/>.</summary>
    public EnumMove moveType = EnumMove.MoveAround;

    public void OnPointerDown(Pointer finger) =>
        farTwoPoint = LevelCommon.levelCommon.CaculateDistanceMouseToThis(finger.WorldPosition, rectCar.Position);

    public void OnDrag(Pointer finger) => MovingObject.MovePosition(finger, rectCar, farTwoPoint, moveType, isCanMove);
}
