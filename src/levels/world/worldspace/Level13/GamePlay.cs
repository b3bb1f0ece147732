namespace OrlaMedia.Level13;

/// <summary>Two items each lay a new look over the first; the third changes the top one in a puff of smoke.</summary>
sealed class GamePlay : DragInTurnLevel
{
    const float SmokeScale = 0.7f;

    public required Node posShowEffect;
    public required Node gril1, gril2, gril4_1, gril4_2;

    /// <summary>A spare look, which is only ever hidden.</summary>
    public Node? gril3 { get; init; }

    protected override void OnBegin()
    {
        base.OnBegin();
        gril1.Show();
        foreach (var look in new[] { gril2, gril3, gril4_1, gril4_2 }) look?.Hide();
    }

    protected override void OnPlaced(DragObject item)
    {
        item.Node.Hide();
        item.Enabled = false;
        if (currentId == 0) gril2.Show();
        else if (currentId == 1) gril4_1.Show();
        else
        {
            MonoUtils.instance.ShowEffect(posShowEffect.Position, SmokeScale, ShowLastLook);
            GameManager.Instance.BlockUI();
        }
    }

    void ShowLastLook()
    {
        gril4_1.Hide();
        gril4_2.Show();
        Verdicts.Tick();
    }
}
