namespace Trickbox.Game;

/// <summary>The album of the picture puzzle: a page for every picture up to the one being assembled.</summary>
public sealed class CollectionDialog : Dialog
{
    const float LeavingSeconds = 0.4f;

    public SnapScrollRectDictionary snapScrollRectDictionary = null!;
    public Func<Node, PictureItem> pictureItemFrefab = null!;

    /// <summary>Makes a page dot under a parent; its second child is the mark of the current page.</summary>
    public Func<Node, Node> indicatorsPreb = null!;

    public Node containerDic = null!;
    public Node indicatorsBlock = null!;

    /// <summary>Never seen: the pieces press it.</summary>
    public RewardedButton rewardedButton = null!;

    /// <summary>What the running video was started for.</summary>
    public int idPeaceRewarded, idPictureRewarded;

    /// <summary>Keeps hands off the pages until the pending pieces are placed.</summary>
    public Node objBlockUI = null!;

    public ScrollView scrollRect = null!;

    /// <summary>The card around the pager.</summary>
    public Node body = null!;

    readonly List<PictureItem> _pictureItems = [];
    bool isLeaving;

    public void InitScrollView(int countPicture)
    {
        snapScrollRectDictionary.screens = countPicture + 1;
        snapScrollRectDictionary.indicators =
            [.. Enumerable.Range(0, countPicture + 1).Select(_ => indicatorsPreb(indicatorsBlock).Children[1])];
    }

    public void InitData(int countPicture)
    {
        _pictureItems.Clear();
        for (var id = 0; id <= countPicture; id++)
        {
            _pictureItems.Add(pictureItemFrefab(containerDic));
            _pictureItems[id].InitPicture(id, this);
        }
        containerDic.Require<Layout>().Arrange();
    }

    public void InitPictureDialog()
    {
        if (Prefs.CurrentIdPicture >= Const.numPicture) objBlockUI.Hide();
        else Page(Prefs.CurrentIdPicture).InitMovePeace();
    }

    public void SetPageDic(int pageIndex) => snapScrollRectDictionary.MoveToPage(pageIndex);

    public void RewardedPicture() => Page(idPictureRewarded).StartEarnPeace(idPeaceRewarded);

    public void NextPicture()
    {
        Pieces.StartNextPicture();
        CUtils.ReloadEarnPeace();
    }

    /// <summary>The pages fly into the button that brings them back.</summary>
    public override void Close()
    {
        if (MainController.Instance is not { } main)
        {
            base.Close();
            return;
        }
        if (isLeaving) return;

        isLeaving = true;
        var pager = snapScrollRectDictionary.Node;
        pager.SetParent(Node);
        pager.Touchable = false;
        body.Hide();
        var button = Prefs.unlockedLevel <= Const.LEVEL_END_SHOW_SLIDER ? main.pictureButton : main.pictureButton2;
        pager.ShrinkInto(button, LeavingSeconds, LeavingSeconds, base.Close);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        var newest = Math.Clamp(Prefs.CurrentIdPicture, 0, Const.numPicture - 1);
        InitScrollView(newest);
        InitData(newest);
        snapScrollRectDictionary.Init();
        snapScrollRectDictionary.SetPage(newest);
        onDialogCompleteShowing += OnOpened;
    }

    protected override void OnDestroy()
    {
        if (!Pieces.EndVisit()) return;
        NextPicture();
        MainController.Instance?.CheckUISlidePicture();
    }

    // A dialog that was covered by another opens a second time, and may have nothing left to place.
    void OnOpened()
    {
        if (objBlockUI.Active) InitPictureDialog();
        scrollRect.Enabled = true;
    }

    PictureItem Page(int id) => _pictureItems[Math.Clamp(id, 0, _pictureItems.Count - 1)];
}
