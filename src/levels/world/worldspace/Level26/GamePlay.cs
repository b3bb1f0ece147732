namespace OrlaMedia.Level26;

/// <summary>Two things go to their places, in the given order. The second one's animation ends the level.</summary>
sealed class GamePlay() : DragToTargetLevel(radius: 1.5f)
{
    public required Node girlDone, cokaAnim, candyAnim;

    public void ShowGirl() => girlDone.Show();

    public void CallWin() => Verdicts.Win();

    protected override void OnBegin()
    {
        base.OnBegin();
        girlDone.Active = cokaAnim.Active = candyAnim.Active = false;
    }

    protected override bool Accepts(DragObject item) => dragObjects.IndexOf(item) == countDragDone;

    protected override void OnPlaced(int index) => (index == 0 ? cokaAnim : candyAnim).Show();
}
