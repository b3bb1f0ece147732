/*
 * Orders a pair by Id, so that (a, b) and (b, a) become equal contacts, which ContactBook can
 * sort, search and deduplicate.
 */
namespace Trickbox.Engine;

/// <summary>Two colliders that touch, the older one first.</summary>
readonly record struct Contact : IComparable<Contact>
{
    public Contact(Collider a, Collider b, bool isTrigger) =>
        (First, Second, IsTrigger) = a.Id < b.Id ? (a, b, isTrigger) : (b, a, isTrigger);

    public Collider First { get; }
    public Collider Second { get; }
    public bool IsTrigger { get; }

    public bool BothEnabled => First.IsActiveAndEnabled && Second.IsActiveAndEnabled;
    /// <summary>
    /// Two colliders without a body give false, as First.Body must be non-null.
    /// </summary>
    public bool IsWithinOneBody => First.Body is { } body && body == Second.Body;

    public int CompareTo(Contact other) =>
        (First.Id, Second.Id, IsTrigger).CompareTo((other.First.Id, other.Second.Id, other.IsTrigger));
}
