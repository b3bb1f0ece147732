namespace OrlaMedia.Level4;

/// <summary>One thing goes to one point, which brings a butterfly and sets the closing scene off.</summary>
sealed class GamePlay : Component
{
    const float Reach = 1.8f;

    public required DragObject dragObject;
    public required Node transPoint;

    /// <summary>Shows only while the thing is carried.</summary>
    public required Sprite imgAo;

    /// <summary>The girl while she waits, and while she hopes.</summary>
    public required Node objGirl_1, objGirl_2;

    /// <summary>The butterfly.</summary>
    public required Node objBuom;

    /// <summary>The closing scene, which calls <see cref="ShowAnimEye"/>.</summary>
    public required Animator animatorThuyen;
    public required Sprite faceWin;

    public void ShowAnimEye() => MonoUtils.instance.FadeIn(faceWin, 0.3f, () => Verdicts.Tick(pause: 1.5f));

    protected override void OnBegin()
    {
        dragObject.onBeginDrag = _ =>
        {
            imgAo.Alpha = 1;
            SetHopeful(true);
        };
        dragObject.onEndDrag = OnEndDrag;
        SetHopeful(false);
    }

    void OnEndDrag(DragObject item)
    {
        imgAo.Alpha = 0;
        if (item.Node.DistanceTo(transPoint) > Reach)
        {
            SetHopeful(false);
            item.ResetPosAndScale();
            return;
        }

        GameManager.Instance.BlockUI();
        objBuom.Show();
        Timer.Schedule(this, 0.5f, () => animatorThuyen.Enabled = true);
    }

    void SetHopeful(bool hopeful) => (objGirl_1.Active, objGirl_2.Active) = (!hopeful, hopeful);
}
