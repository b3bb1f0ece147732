namespace OrlaMedia.Level46;

/// <summary>
/// Her glasses are steamed up from the cocoa. A carrot or a magnifier does nothing for that; the cloth does, and then she reads
/// the whole chart.
/// </summary>
sealed class GamePlay : Component
{
    /// <summary>World units from her glasses.</summary>
    const float Reach = 2;

    const float WipeTime = 2, ReadTime = 3.333f, BubbleGrows = 0.3f;

    public required DragObject dragObject1, dragObject2, dragObject3;
    public required Node transPoint;
    public required Node objKinhNhieu, objKinh, objGirl1, objTalk2;

    protected override void OnBegin()
    {
        dragObject1.onEndDrag = OnEndDragMain;
        dragObject2.onEndDrag = OnEndDrag;
        dragObject3.onEndDrag = OnEndDrag;
    }

    public void OnEndDrag(DragObject item) => item.ResetPosAndScale();

    public void OnEndDragMain(DragObject item)
    {
        if (Vec2.Distance(item.Node.Position, transPoint.Position) >= Reach)
        {
            item.ResetPosAndScale();
            return;
        }

        item.Node.Destroy();
        GameManager.Instance.BlockUI();
        objGirl1.Hide();
        objKinhNhieu.Show();
        Run(Wipe());
    }

    IEnumerable<Wait> Wipe()
    {
        yield return Wait.Seconds(WipeTime);
        objKinhNhieu.Hide();
        objKinh.Show();
        yield return Wait.Seconds(ReadTime);
        objKinh.Hide();
        objTalk2.Scale = Vec2.Zero;
        objTalk2.Show();
        TweenControl.GetInstance().Scale(objTalk2, Vec2.One, BubbleGrows, WinGame);
    }

    public void WinGame() => Verdicts.Tick();
}
