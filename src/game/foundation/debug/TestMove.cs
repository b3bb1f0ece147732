namespace Trickbox.Game;

/// <summary>Two tabs, each with a page. It opens on the second while an event is being played.</summary>
public sealed class TestMove : Component
{
    public int oldSide;

    /// <summary>The parent of the pages.</summary>
    public required Node lvs;

    /// <summary>The parent of the tabs.</summary>
    public required Node pr;
    public Color hideColor;
    public Color showColor;

    public void ChooseSide(int side)
    {
        pr.Children[oldSide].SetTint(hideColor);
        pr.Children[side].SetTint(showColor);
        lvs.Children[oldSide].Hide();
        lvs.Children[side].Show();
        oldSide = side;
    }

    protected override void OnBegin()
    {
        if (EventController.event_now != EventType.MAIN) ChooseSide(1);
    }
}
