/*
 * Builds a new effect for each spawn and hands its Destroy to the tween as the closing step, so
 * nothing is pooled.
 */
namespace Trickbox.Game;

/// <summary>Lets an effect drift upwards at every press of the space key.</summary>
public sealed class EffectSpawner : Component
{
    const float RiseTime = 2;

    public required Func<Node> effectPrefab;

    public void Spawn()
    {
        var effect = effectPrefab();
        effect.SetParent(Node, keepWorldPose: false);
        effect.Position = Vec2.Zero;
        // Needs the position set first, since the goal is 250 to 350 above that start and up to
        // 300 to either side.
        var goal = effect.AnchoredPosition + new Vec2(Dice.Range(-300f, 300f), Dice.Range(250f, 350f));
        TweenControl.GetInstance().MoveRect(effect, goal, RiseTime, effect.Destroy, EaseType.OutQuad);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Space)) Spawn();
    }
}
