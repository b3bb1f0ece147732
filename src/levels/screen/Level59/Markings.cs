namespace Level59;

/// <summary>Keeps the road's markings on the picture however far the road has scrolled, a period at a time.</summary>
sealed class Markings(Node road, float period) : Component
{
    float _homeY;

    protected override void OnBegin() => _homeY = Node.LocalPosition.Y;

    protected override void OnLateUpdate()
    {
        var scrolled = road.AnchoredPosition.Y;
        Node.LocalPosition = Node.LocalPosition with { Y = _homeY - scrolled + scrolled % period };
    }
}
