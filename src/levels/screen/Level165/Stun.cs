using System.Numerics;

namespace Level165;

/// <summary>Stun stars that rock from side to side for as long as they are there. The falling book of 166 has them too.</summary>
class Stun : Component
{
    const float SwingSeconds = 0.3f;

    public Vector3 rot = new(0, 0, 15);

    public void Stunn(float vec) =>
        TweenControl.GetInstance().LocalRotateFast(Node, rot.Z * vec, SwingSeconds, () => Stunn(-vec));

    protected override void OnBegin() => Stunn(1);
}
