namespace Level166;

/// <summary>The cannonball, which comes to the front whenever it is pressed.</summary>
sealed class Bullet : Component, IPressHandler
{
    public void OnPointerDown(Pointer finger) => Node.BringToFront();
}
