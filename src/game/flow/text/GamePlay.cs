namespace Trickbox.Game;

/// <summary>The script of a level whose cats cannot be tapped until the template says so.</summary>
public sealed class GamePlay : Component
{
    public Sprite[] cats = [];

    public void ActivateCats() => SetHit(HitMode.WhenHandled);

    public void Win(Node? trans) => Verdicts.Win(trans, pause: 0);

    protected override void OnBegin() => SetHit(HitMode.Never);

    void SetHit(HitMode mode)
    {
        foreach (var cat in cats) cat.Hit = mode;
    }
}
