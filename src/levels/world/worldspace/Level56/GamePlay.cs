namespace OrlaMedia.Level56;

/// <summary>
/// A skirt and a bag go onto a girl, in either order; her clips move on only as each ends. Once both are on and the chain
/// ends, a puff swaps the text, the clock runs, and the clock's own clip brings the last background and the win.
/// </summary>
sealed class GamePlay : Component
{
    /// <summary>The girl's clips: waiting; with the bag, waiting; bag then skirt; with the skirt, waiting; dressed.</summary>
    public const string Waiting = "1", BagOn = "2", BagThenSkirt = "3", SkirtOn = "4", Dressed = "5";

    public const string ClockTrigger = "play";
    const int SkirtIndex = 1;
    const float SmokeScale = 0.7f, FadeTime = 0.3f;

    public required List<DragObject> dragObjects;
    public required List<Node> target;
    public float radius = 2;
    public required Animator clockAnim;
    public required Node bg_B;
    public required Node text1, text2;
    public Skeleton? skeletonAnimationlevel3;

    public int countDragDone { get; private set; }
    public bool IsDragVayOk { get; private set; }
    public bool IsDragTuiOk { get; private set; }

    protected override void OnBegin()
    {
        IsDragVayOk = IsDragTuiOk = false;
        Init();
        target.ForEach(worn => worn.Hide());
        bg_B.Hide();
        text1.Show();
        text2.Hide();
        skeletonAnimationlevel3?.Completed += OnAnimationComplete;
    }

    void Init()
    {
        foreach (var item in dragObjects)
        {
            item.onBeginDrag = OnBeginDrag;
            item.onEndDrag = OnEndDrag;
            item.onDrag = OnDrag;
        }
    }

    static void OnBeginDrag(DragObject item) { }

    static void OnDrag(DragObject item) { }

    void OnEndDrag(DragObject item)
    {
        var i = dragObjects.IndexOf(item);
        if (item.Node.DistanceTo(target[i]) > radius)
        {
            (item.Node.Position, item.Node.Scale) = (item.PosBegin, item.startScale);
            return;
        }
        item.Node.Hide();
        target[i].Show();
        countDragDone++;
        if (i == SkirtIndex) IsDragVayOk = true;
        else IsDragTuiOk = true;
    }

    void OnAnimationComplete(Clip clip)
    {
        var name = clip.Name.Trim();
        bool Is(string state) => string.Equals(name, state, StringComparison.OrdinalIgnoreCase);
        if (name == Waiting)
        {
            if (IsDragVayOk) SetAnimationState(SkirtOn, isLoop: true);
            else if (IsDragTuiOk) SetAnimationState(BagOn, isLoop: true);
        }
        else if (Is(BagOn) && IsDragVayOk)
        {
            SetAnimationState(BagThenSkirt, isLoop: false);
        }
        else if (Is(BagThenSkirt) || (Is(SkirtOn) && IsDragTuiOk))
        {
            SetAnimationState(Dressed, isLoop: false);
            CheckLevelComplete();
        }
    }

    void CheckLevelComplete()
    {
        if (!IsDragVayOk || !IsDragTuiOk) return;
        MonoUtils.instance.ShowEffect(text1.Position, SmokeScale, () =>
        {
            text1.Hide();
            text2.Show();
        }, () =>
        {
            clockAnim.SetTrigger(ClockTrigger);
            Log.Info("Win");
            GameManager.Instance.BlockUI();
        });
    }

    /// <summary>Called by the end of the clock's clip.</summary>
    public void ChangeBG()
    {
        bg_B.Show();
        foreach (var graphic in bg_B.GetAllInChildren<Graphic>()) graphic.Alpha = 0;
        MonoUtils.instance.FadeIn(bg_B, FadeTime, () =>
        {
            clockAnim.Node.Hide();
            if (IsAlive && LevelCommon.levelCommon is not null) Verdicts.Tick();
        });
    }

    void SetAnimationState(string state, bool isLoop) => skeletonAnimationlevel3?.Play(state, isLoop);
}
