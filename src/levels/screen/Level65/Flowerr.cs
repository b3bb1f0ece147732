namespace Level65;

/// <summary>The bud. It blooms once it has had both the dung and its water, and only once.</summary>
sealed class Flowerr : Component, ITriggerHandler
{
    public bool isHasWater, isWatering, isHasShit;
    public required Node objCanTrigger1, objCanTrigger2;
    public required Art flowerSun;

    /// <summary>The flower has bloomed; a second chain that ends later wins nothing more.</summary>
    public bool HasBloomed { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node != objCanTrigger1 && other.Node != objCanTrigger2) return;
        other.Node.Get<InterfaceDisAppear>()?.Disappear(this);
    }

    public void CheckWin()
    {
        if (HasBloomed || !isHasShit || !isHasWater) return;
        HasBloomed = true;
        Log.Info("Winner");
        GameManager.Instance.BlockUI();
        var picture = Node.Require<Sprite>();
        picture.Art = flowerSun;
        Verdicts.Win(pause: 0);
    }
}
