namespace Trickbox.Engine;

/// <summary>Ties the upright slider on its node to a scroll view: it shows how far down the view is, and drags it there.</summary>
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
