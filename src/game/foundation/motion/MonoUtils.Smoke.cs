namespace Trickbox.Game;

// Puffs of smoke, pooled. Each keeps its own two callbacks, so that a second puff cannot swallow those of the first.
public sealed partial class MonoUtils
{
    public required Func<Node> objEffectPrefab;

    /// <summary>The smoke's clip; levels time their steps by its length.</summary>
    public required Clip clipEffect;

    readonly List<Node> objEffects = [];
    readonly Dictionary<Node, (Action? Middle, Action? End)> smokeCallbacks = [];

    /// <param name="pos">In the world.</param>
    /// <param name="scale">At 1 the smoke hides a standing person.</param>
    /// <param name="callback">Runs when the smoke is thickest: the moment to swap what is behind it.</param>
    /// <param name="CallBackEndAnim">Runs when it has cleared.</param>
    public void ShowEffect(Vec2 pos, float scale = 1, Action? callback = null, Action? CallBackEndAnim = null)
    {
        objEffects.RemoveAll(static gone => !gone.IsAlive);
        var effect = objEffects.Find(static pooled => !pooled.ActiveInHierarchy);
        if (effect is null) objEffects.Add(effect = objEffectPrefab());
        smokeCallbacks[effect] = (callback, CallBackEndAnim);
        effect.Position = pos;
        effect.Scale = Vec2.All(scale);
        effect.Show();
    }

    public void CallbackEffectSmoke(Node effect) => smokeCallbacks.GetValueOrDefault(effect).Middle?.Invoke();

    public void CallBackEndAnimEffectSmoke(Node effect)
    {
        if (smokeCallbacks.Remove(effect, out var callbacks)) callbacks.End?.Invoke();
    }

    void ClearSmoke()
    {
        smokeCallbacks.Clear();
        objEffects.ForEach(effect => effect.Hide());
    }
}
