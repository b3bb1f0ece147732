using System.Globalization;

namespace Level97;

/// <summary>
/// A circle over one of the differences. A tap rings it and its twin in the other picture with the tap's number, and
/// neither can be tapped again; the seventh tap wins.
/// </summary>
sealed class Circle2 : Component, IPressHandler, IClickHandler
{
    const int Needed = 7;

    public required Node opposite;

    public void OnClick(Pointer finger)
    {
        GamePlay.countClick++;
        Setup2Image(Node, opposite);
        SetupClick2Image(Node, opposite);
        if (GamePlay.countClick != Needed) return;
        Log.Info("Winner");
        Verdicts.Win(pause: 0);
    }

    public static void SetupImage(Node image) => image.Require<Sprite>().Alpha = 1;

    public static void Setup2Image(Node a, Node b)
    {
        SetupImage(a);
        SetupImage(b);
    }

    public static void SetupClickImage(Node image)
    {
        image.Require<Sprite>().Hit = HitMode.Never;
        var badge = image.Children[0];
        badge.Show();
        badge.GetInChildren<Label>()!.Text = GamePlay.countClick.ToString(CultureInfo.InvariantCulture);
        foreach (var graphic in badge.GetAllInChildren<Graphic>(includeInactive: true)) graphic.Hit = HitMode.Never;
    }

    public static void SetupClick2Image(Node a, Node b)
    {
        SetupClickImage(a);
        SetupClickImage(b);
    }
}
