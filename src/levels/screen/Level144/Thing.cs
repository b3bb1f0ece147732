using System.Globalization;

namespace Level144;

/// <summary>A thing in the grid: tapped once, it shows where in the order the tap came and takes no more taps.</summary>
sealed class Thing : Component, IClickHandler
{
    public required GamePlay gamePlay;

    /// <summary>The number; its parent is the badge that frames it.</summary>
    public required Label clickOrderTxt;

    public void SetClickOrderTxt(int num)
    {
        clickOrderTxt.Text = num.ToString(CultureInfo.InvariantCulture);
        clickOrderTxt.Node.Parent!.Show();
    }

    public void OnClick(Pointer finger)
    {
        foreach (var graphic in Node.GetAllInChildren<Graphic>(includeInactive: true)) graphic.Hit = HitMode.Never;
        gamePlay.OnAThingClicked(Node);
    }

    protected override void OnBegin() => clickOrderTxt.Node.Parent!.Hide();
}
