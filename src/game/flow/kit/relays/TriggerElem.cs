/*
 * Entry and exit go through the same filter and then invoke their own event; nothing is
 * remembered, so a thing that comes back raises them again.
 */
namespace Trickbox.Game;

/// <summary>Raises template events when listed things enter and leave its trigger.</summary>
public sealed class TriggerElem : Component, ITriggerHandler
{
    public List<Node> objCanTriggers = [];
    public Action? eventWhenTrigger;
    public Action? eventWhenTriggerExit;

    /// <summary>False answers to anything.</summary>
    public bool isMustCheckObjCanTriggers = true;

    public void OnTriggerEnter(Collider other)
    {
        if (!AnswersTo(other)) return;
        if (isMustCheckObjCanTriggers) Log.Info("Trigger");
        eventWhenTrigger?.Invoke();
    }

    public void OnTriggerExit(Collider other)
    {
        Log.Info("Out");
        if (AnswersTo(other)) eventWhenTriggerExit?.Invoke();
    }

    /// <summary>
    /// While the check is on, an empty list answers to nothing, and a listed parent does not count
    /// for its child's collider.
    /// </summary>
    bool AnswersTo(Collider other) => !isMustCheckObjCanTriggers || objCanTriggers.Contains(other.Node);
}
