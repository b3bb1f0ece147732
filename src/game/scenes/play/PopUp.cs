namespace Trickbox.Game;

/// <summary>Springs its node up to full size whenever it is shown.</summary>
public sealed class PopUp : Component
{
    const float StartScale = 0.5f;
    const float Seconds = 0.3f;

    protected override void OnEnable()
    {
        Node.Scale = Vec2.All(StartScale);
        Node.ScaleTo(1, Seconds).Eased(Ease.OutBack);
    }
}
