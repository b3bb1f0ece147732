namespace Level148;

/// <summary>The cooking place. A tap with an egg in it starts the frying.</summary>
sealed class BoxRay : Component
{
    public required Node transChilds;
    public required Node imgEggs;
    public required Omelet omelet;

    public void WhenClick()
    {
        if (!transChilds.IsAlive || transChilds.Children.Count == 0) return;
        transChilds.Destroy();
        imgEggs.Destroy();
        omelet.SetupEgg();
    }
}
