/*
 * Moves its node from where it began towards EndPoint by a fraction that grows each frame, and
 * holds still while the game is paused.
 */
namespace Level59;

/// <summary>Scrolls the road down, ever faster as its speed is raised.</summary>
sealed class Road : Component
{
    const float Slowing = 0.0001f;
    static readonly Vec2 EndPoint = (0, -1000000);

    public float speed;
    public GamePlay gamePlay = null!;
    public Vec2 startPos;
    public float time;

    protected override void OnBegin() => startPos = Node.AnchoredPosition;

    protected override void OnUpdate()
    {
        if (!gamePlay.IsCanMove) return;
        // At speed 3, one second adds 0.0003, about 300 units of the way.
        time += speed * Time.Delta * Slowing;
        Node.AnchoredPosition = startPos + (EndPoint - startPos) * Maths.Clamp01(time);
    }
}
