namespace Trickbox.Game;

/// <summary>The header's corner with the hint button, its lamp and the hand that points at it.</summary>
public sealed class HintCorner : Component
{
    const float FirstPointAfter = 10;
    const float PointEvery = 13;
    const float PointFor = 3;

    public required Node button;
    public required Node objHandHint;

    /// <summary>Makes the lamp in its place on the button.</summary>
    public required Func<Node> lampTemplate;

    /// <summary>Levels borrow the lamp and do what they like with it, so every level gets a new one.</summary>
    public void RenewLamp()
    {
        var shared = ConstMain.instance;
        shared.lampShop?.Destroy();
        shared.lampShop = lampTemplate();
    }

    public void StartPointing()
    {
        OffHandHint();
        Every(PointEvery, TurnOnHand, FirstPointAfter);
    }

    /// <summary>Points at the hint button for a while; there is nothing to point at while the button is hidden.</summary>
    public void TurnOnHand()
    {
        if (!button.ActiveInHierarchy) return;
        objHandHint.Show();
        After(PointFor, objHandHint.Hide);
    }

    public void OffHandHint()
    {
        StopRoutines();
        objHandHint.Hide();
    }

    protected override void OnLateUpdate()
    {
        if (!button.ActiveInHierarchy) objHandHint.Hide();
    }
}
