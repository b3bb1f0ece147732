namespace Level166;

/// <summary>Turns the cannon after the finger, about its own middle, within two angles.</summary>
sealed class Rotator : Component, IPressHandler, IDragHandler
{
    public float minAngle, maxAngle;
    public float preAngle;
    public float curAngle;
    public bool allowRotate = true;

    public void StopRotate() => allowRotate = false;

    public void AllowRotate() => allowRotate = true;

    public void OnPointerDown(Pointer finger)
    {
        if (allowRotate) preAngle = AngleOf(finger);
    }

    public void OnBeginDrag(Pointer finger) => Turn(finger);

    public void OnDrag(Pointer finger) => Turn(finger);

    /// <summary>
    /// The pointer's turn since the last event, taken the short way round: crossing the line behind the cannon is a small
    /// turn, not a whole one.
    /// </summary>
    void Turn(Pointer finger)
    {
        if (!allowRotate) return;
        var a = AngleOf(finger);
        curAngle = Maths.Clamp(curAngle + Maths.TurnBetween(preAngle, a), minAngle, maxAngle);
        Node.Angle = curAngle;
        preAngle = a;
    }

    float AngleOf(Pointer finger) => (finger.WorldPosition - Node.Position).Angle;
}
