/*
 * Compares each draggable node that enters the plate's trigger with the one expected next: a match
 * is snapped to its place and advances the index, a mismatch loses the level at once.
 */
namespace Level58;

/// <summary>The plate takes the ingredients in one order only, each into its place in the stack.</summary>
sealed class BurgerTrigger : Component, ITriggerHandler
{
    public required GamePlay gamePlay;
    public required Node[] targetBurgerGradientTransforms;
    public required Node[] gradients;
    public int currentGradientIndex;
    public Node currentGradientObj = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<MObject>() is not { } drag) return;
        drag.StopMoving();
        if (other.Node != currentGradientObj)
        {
            drag.Enabled = false;
            gamePlay.Lose(other.Node);
            return;
        }
        drag.SetToInitialScale();
        drag.Enabled = false;
        other.Node.Position = targetBurgerGradientTransforms[currentGradientIndex].Position;
        // With six pieces, the sixth match takes the index from 5 to 6, which equals the length
        // and wins; earlier matches only pick the next expected piece.
        if (currentGradientIndex < gradients.Length) currentGradientIndex++;
        if (currentGradientIndex == gradients.Length) gamePlay.Win(null);
        else currentGradientObj = gradients[currentGradientIndex];
    }

    protected override void OnBegin() => currentGradientObj = gradients[currentGradientIndex];
}
