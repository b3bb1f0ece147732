namespace Trickbox.Game;

/// <summary>The scratch collection: five pictures, reached in order, whose covers are scratched off one at a time.</summary>
public sealed class CollectionDialogV3 : ScratchWindow
{
    public const int UnlocksPerVideo = 5;

    const float NormalScale = 1.2f, EndLevelScale = 1.3f;

    /// <summary>How long a finished picture is left to be looked at.</summary>
    const float AdmiringSeconds = 2;

    public List<CollectionItemV3> collectionItems = [];

    /// <summary>The page dots.</summary>
    public List<Graphic> points = [];

    public Color colorSelected, colorNormal;
    public Node nextBtn = null!, backBtn = null!;

    /// <summary>The parent of the scratch's stamps.</summary>
    public Node maskContainer = null!;

    /// <summary>The card, which pops in.</summary>
    public Node block = null!;

    /// <summary>Says what to do with the tool, from a video until the next scratch.</summary>
    public Node guide = null!;

    public Node overlay = null!;
    public Animator animfx = null!;
    public FxPicture fxPicture = null!;
    public Node content = null!;

    /// <summary>Shows the scratches left, on the tool.</summary>
    public Label unlocksLeft = null!;

    /// <summary>One picture is shown larger, with no way to the others.</summary>
    public bool isEndLevel;

    CollectionModel? _collectionModel;
    int _maxIdPicPass;

    public int CurItemShow { get; private set; }

    public CollectionItemV3 ShownItem => collectionItems[CurItemShow];

    List<PictureCollecionModel> Pictures => GetCollectionModel().pictureCollecionModel;
    PictureCollecionModel Shown => GetCollectionModel().FindPictureCollecionModel(CurItemShow)!;

    /// <param name="isRewardGuideDone">In end-of-level mode, grants what the guide's video promised.</param>
    /// <param name="ClearOne">In normal mode, shows the first picture that needs work instead of the newest.</param>
    public void InitData(bool isEndLevel, bool isRewardGuideDone, bool ClearOne)
    {
        guide.Hide();
        this.isEndLevel = isEndLevel;
        content.Scale = Vec2.All(isEndLevel ? EndLevelScale : NormalScale);
        var wanted = ClearOne && !isEndLevel ? IdPictureNotFull() : Prefs.CurrentIdPictureCollection;
        CurItemShow = _maxIdPicPass = Math.Clamp(wanted, 0, collectionItems.Count - 1);
        if (isEndLevel && isRewardGuideDone)
        {
            Prefs.NumClearEarnByReward = Shown.freeUnlock = UnlocksPerVideo;
            SaveCollectionModel();
        }

        ShowCurrentItem();
        foreach (var dot in points) dot.Node.Active = !isEndLevel;
        if (Prefs.CurrentIdPictureCollection <= Const.NUM_PICTURE_COLECTION) return;
        HideButtonReward();
        Tool.Hide();
    }

    /// <summary>Tells the tool where it lives, which it can only learn once the card stands still.</summary>
    public void InitUI()
    {
        dragObject.Init();
        dragObject.ResetPosAndScale();
        dragObject.Enabled = scratch.Enabled = true;
    }

    public void ShowCurrentItem()
    {
        backBtn.Active = !isEndLevel && CurItemShow > 0;
        nextBtn.Active = !isEndLevel && CurItemShow < _maxIdPicPass;
        foreach (var (number, dot) in points.Index()) dot.Color = number == CurItemShow ? colorSelected : colorNormal;
        foreach (var item in collectionItems) item.Node.Active = item == ShownItem;
        ShownItem.Init(this, Shown, CurItemShow);
    }

    public void MoveLeft() => Page(-1);

    public void MoveRight() => Page(1);

    public void HideButtonReward() => rewardBtn.Hide();

    public void VideoRewardDone()
    {
        Shown.freeUnlock += UnlocksPerVideo;
        Prefs.NumClearEarnByReward += UnlocksPerVideo;
        SaveCollectionModel();
        ShownItem.AllowPlay();
        ShownItem.UpdateGlow();
        guide.Show();
    }

    public void SaveCollectionModel() => GetCollectionModel().Save();

    public CollectionModel GetCollectionModel() => _collectionModel ??= CollectionModel.Load() ?? InitCollectionModel();

    public CollectionModel InitCollectionModel()
    {
        _collectionModel = CollectionModel.Fresh();
        SaveCollectionModel();
        return _collectionModel;
    }

    public int IdPictureNotFull() =>
        (Pictures.Find(picture => picture.NeedsVideo) ?? Pictures.Find(picture => !picture.isFull) ?? Pictures[^1]).index;

    public void Close() => MainController.Instance?.CloseCollectionDialog();

    /// <summary>Frames the shown picture and goes on to the next.</summary>
    internal void CompleteShownPicture()
    {
        // Counted now and not after the animation: leaving in between would bar the way to the next picture for good.
        var wasNewest = CurItemShow >= Prefs.CurrentIdPictureCollection;
        if (wasNewest) Prefs.CurrentIdPictureCollection++;
        fxPicture.RunAnim(() => Timer.Schedule(this, AdmiringSeconds, () => Refresh(wasNewest)));
    }

    protected override void OnButton(string name)
    {
        switch (name)
        {
            case CloseName:
                Close();
                break;
            case RewardName:
                MainController.Instance?.CollectionRewardClick();
                break;
            case BackName:
                MoveLeft();
                break;
            case NextName:
                MoveRight();
                break;
        }
    }

    protected override void OnDisable() => StopRoutines();

    void Page(int by)
    {
        Sound.instance.PlayButton();
        guide.Hide();
        CurItemShow = Math.Clamp(CurItemShow + by, 0, collectionItems.Count - 1);
        ShowCurrentItem();
    }

    void Refresh(bool asEndLevel)
    {
        if (MainController.Instance is not { } main) return;
        var hasMore = main.IsShowCollectionReward();
        if (hasMore) Prefs.NumClearEarnByReward = 0;
        main.AllowClickCollection = true;
        InitData(hasMore && asEndLevel, false, !hasMore);
        InitUI();
    }
}
