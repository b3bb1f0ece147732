namespace Level129;

/// <summary>Turns with a finger that circles it, and stays put once it is about upside down.</summary>
sealed class RotationalHat : Component, IDragHandler
{
    const float UpsideDown = 180;

    public required float minStopAngle, maxStopAngle;

    /// <summary>In radians.</summary>
    float firstAngleOffset;

    /// <summary>In degrees.</summary>
    float initileAngleOffset;

    Vec2 firstTouchPosition;
    bool isStopped;

    /// <summary>The finger that began last. Two on opposite sides would otherwise flip the hat at a touch.</summary>
    Pointer? turner;

    public bool IsRotationFinished() => isStopped;

    /// <summary>The angle of a world point around the hat, in radians.</summary>
    public float ComputeAngle(Vec2 position) => MathF.Atan2(position.Y - Node.Position.Y, position.X - Node.Position.X);

    public void OnBeginDrag(Pointer finger)
    {
        (turner, firstTouchPosition) = (finger, finger.WorldPosition);
        (firstAngleOffset, initileAngleOffset) = (ComputeAngle(firstTouchPosition), Node.Angle);
    }

    public void OnDrag(Pointer finger)
    {
        if (isStopped || finger != turner) return;

        Node.Angle = initileAngleOffset + float.RadiansToDegrees(ComputeAngle(finger.WorldPosition) - firstAngleOffset);
        if (Node.Angle > minStopAngle && Node.Angle < maxStopAngle) (Node.Angle, isStopped) = (UpsideDown, true);
    }
}
