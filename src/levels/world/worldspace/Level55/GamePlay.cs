namespace OrlaMedia.Level55;

/// <summary>
/// Two heavy things are taken off a girl on the scale, in either order, and the reading drops with each. The last fade
/// carries the win, so the input closes as it starts.
/// </summary>
sealed class GamePlay : Component
{
    const float LandTime = 0.3f, FadeTime = 0.3f;
    const int FirstOrder = 5, SecondOrder = 6;

    public required DragObject dragObject1, dragObject2;
    public required Node target1, target2;
    public float distanceTarget = 0.5f;

    /// <summary>The girl before and after.</summary>
    public required Node girl, girlDone;

    /// <summary>The scale's reading, and its readings with both things on, without either, and with none.</summary>
    public required Label weight;
    public required string weight45, weight55, weight90, weight100;

    /// <summary>For each thing, two resting copies where it lands once taken off.</summary>
    public required List<Node> listItem1, listItem2;

    public int count { get; private set; }

    protected override void OnBegin()
    {
        dragObject1.onEndDrag = OnEndDrag;
        dragObject2.onEndDrag = OnEndDrag;
        weight.Text = weight100;
        girl.Show();
        girlDone.Show();
        foreach (var graphic in girlDone.GetAllInChildren<Graphic>()) graphic.Alpha = 0;
        listItem1.Concat(listItem2).ToList().ForEach(copy => copy.Hide());
    }

    void OnEndDrag(DragObject item)
    {
        var place = item == dragObject1 ? target1 : target2;
        if (item.Node.DistanceTo(place) < distanceTarget)
        {
            item.ResetPosAndScale();
            return;
        }

        item.Interactable = false;
        item.Node.Hide();
        var copy = item == dragObject1 ? FindItem1Near(item) : FindItem2Near(item);
        copy.Order = count == 0 ? FirstOrder : SecondOrder;
        DownItem(copy, item, LandTime, () => OnRemoved(item));
    }

    Node FindItem1Near(DragObject item) => Nearer(listItem1, item);

    Node FindItem2Near(DragObject item) => Nearer(listItem2, item);

    static Node Nearer(List<Node> copies, DragObject item) =>
        copies[1].DistanceTo(item.Node) < copies[0].DistanceTo(item.Node) ? copies[1] : copies[0];

    static void DownItem(Node copy, DragObject item, float time, Action onDone)
    {
        var home = copy.Position;
        copy.Position = item.Node.Position;
        copy.Show();
        TweenControl.GetInstance().Move(copy, home, time, onDone, EaseType.Linear);
    }

    void OnRemoved(DragObject item)
    {
        count++;
        weight.Text = count == 2 ? weight45 : item == dragObject1 ? weight55 : weight90;
        if (count != 2) return;

        GameManager.Instance.BlockUI();
        MonoUtils.instance.FadeIn(girlDone, FadeTime, () =>
        {
            if (!IsAlive) return;
            girl.Hide();
            Verdicts.Win();
        });
    }
}
