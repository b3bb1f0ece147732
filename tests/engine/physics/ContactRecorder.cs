/*
 * Appends a line such as "crate hit floor" to a list owned by the test, for triggers and solid
 * collisions alike. Recorders given the same list share one order of events.
 */
namespace Trickbox.Tests;

/// <summary>Writes down the contact calls that its node hears.</summary>
sealed class ContactRecorder(List<string> calls) : Component, ITriggerHandler, ICollisionHandler
{
    public int Stays { get; private set; }
    public Action<Collider>? Entered { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        // Written before Entered runs, so the callback finds this contact already in the list.
        Write("enter", other);
        Entered?.Invoke(other);
    }

    public void OnTriggerStay(Collider other) => Stays++;
    public void OnTriggerExit(Collider other) => Write("exit", other);
    public void OnCollisionEnter(Collider other) => Write("hit", other);
    public void OnCollisionExit(Collider other) => Write("leave", other);

    void Write(string what, Collider other) => calls.Add($"{Node.Name} {what} {other.Node.Name}");
}
