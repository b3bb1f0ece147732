namespace Level69;

/// <summary>Merges its token with another that touches it: the two values add up in one token, and the other vanishes.</summary>
sealed class NumberTrigger : Component, ITriggerHandler
{
    Number Own => Node.Require<Number>();

    public void OnTriggerEnter(Collider other)
    {
        // Both sides hear one contact; the first to hear it hides a token, and the other side then finds nothing to merge.
        if (!Node.ActiveInHierarchy || !other.Node.ActiveInHierarchy || other.Node.Get<Number>() is not { } theirs) return;
        var own = Own;
        if (AbsorbedByOther(own, theirs))
        {
            theirs.AddToNumber(own.Value);
            own.Node.Hide();
        }
        else AddValueToCurrentNumber(theirs);
        own.Enabled = theirs.Enabled = false;
    }

    public void AddValueToCurrentNumber(Number other)
    {
        Own.AddToNumber(other.Value);
        other.Node.Hide();
    }

    // The held token goes into a resting one. The answer's token never goes anywhere: it cannot be dragged, and once gone
    // the answer could never be given.
    static bool AbsorbedByOther(Number own, Number other) =>
        !own.IsFixed && (other.IsFixed || own.IsPointerDown && !other.IsPointerDown);
}
