namespace Trickbox.Game;

/// <summary>For a control that is just a picture: it swells under the cursor and shrinks when pressed.</summary>
public sealed class SwellLook(Widget control) : Component
{
    const float GrowthPerStep = 0.025f;

    protected override void OnLateUpdate()
    {
        var wanted = control.IsPressed ? 0.93f : control.IsHovered ? 1.06f : 1;
        if (Node.Scale.X != wanted) Node.Scale = Vec2.All(Maths.MoveTowards(Node.Scale.X, wanted, GrowthPerStep));
    }
}
