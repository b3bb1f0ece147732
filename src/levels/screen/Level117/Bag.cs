/*
 * Waits until the bag has been dragged at least once, then catches the first Sun it overlaps. Both
 * trigger callbacks lead to Catch, which ends both drags, makes the sun a child of the bag and
 * draws it in before giving the verdict.
 */
namespace Level117;

/// <summary>Catches the sun once it has been carried to it, and draws the sun inside.</summary>
sealed class Bag : Component, IDragHandler, IPressHandler, ITriggerHandler
{
    const float DrawInSeconds = 1;
    const float DrawInDelay = 0.1f;
    const float TickDelay = 0.1f;

    public MObject? sun;

    /// <summary>What the scene does as the sun goes in.</summary>
    public Action? response;

    public bool hasMoved;
    public bool finished;

    public void OnBeginDrag(Pointer finger)
    {
        if (hasMoved) return;
        hasMoved = true;
        Node.BringToFront();
    }

    public void OnPointerUp(Pointer finger) { }

    public void OnTriggerEnter(Collider other) => Catch(other);

    /// <summary>
    /// Needed when the sun was brought to a bag not yet moved: that entry is refused, and only a
    /// later stay can catch it once hasMoved is true.
    /// </summary>
    public void OnTriggerStay(Collider other) => Catch(other);

    void Catch(Collider other)
    {
        if (other.Node.Get<Sun>() is null || finished || !hasMoved) return;

        finished = true;
        GameManager.Instance.BlockUI();
        var caught = other.Node;
        caught.Get<MObject>()?.StopMoving();
        Node.Get<MObject>()?.StopMoving();
        caught.SetParent(Node);
        // Runs before the sun starts moving, so the scene changes while it is drawn in.
        response?.Invoke();
        TweenControl.GetInstance().Move(caught, Node.Position, DrawInSeconds,
            () => Verdicts.Tick(on: caught, pause: 0, delay: TickDelay), EaseType.Linear, DrawInDelay);
    }
}
