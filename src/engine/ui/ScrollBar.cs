namespace Trickbox.Engine;

/// <summary>Makes the upright slider on its node show, and set, how far down a scroll view is.</summary>
public sealed class ScrollBar(ScrollView view) : Component
{
    protected override void OnLateUpdate()
    {
        var slider = Node.Require<Slider>();
        var travel = view.Content.Size.Y - view.Node.Size.Y;
        if (travel <= 0) return;

        if (slider.IsPressed)
        {
            view.Stop();
            view.Content.AnchoredPosition = view.Content.AnchoredPosition with { Y = (1 - slider.Value) * travel };
        }
        else
        {
            slider.Value = 1 - view.Content.AnchoredPosition.Y / travel;
        }
    }
}
