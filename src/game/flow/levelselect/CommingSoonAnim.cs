namespace Trickbox.Game;

/// <summary>Cycles the label on its node through a few texts.</summary>
public sealed class CommingSoonAnim : Component
{
    public float time = 0.25f;
    public List<string> strs = [];

    int _count;

    public void AnimComingSoon()
    {
        Node.Require<Label>().Text = strs[_count];
        _count = (_count + 1) % strs.Count;
    }

    protected override void OnEnable()
    {
        if (strs.Count > 0) Every(time, AnimComingSoon);
    }

    protected override void OnDisable() => StopRoutines();
}
