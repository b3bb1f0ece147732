/*
 * Opens the scratch collection or its guide over the display and closes it again. Opening goes
 * through OpenScratchWindow, which makes the display invisible and untouchable, and
 * BringDisplayBack undoes that. The two window properties hold what is open; closing clears them
 * first and then destroys the window at once or hands its destruction to the flight into
 * scratchButton. AllowClickCollection is shared by both: ShowCollectionDialog clears it, and
 * either close sets it again after a delay.
 */
namespace Trickbox.Game;

// The scratch collection and its guide. They are not dialogs: the scene makes them, and they take the display's place.
public sealed partial class MainController
{
    /// <summary>The world units that both windows expect across the screen.</summary>
    const float CollectionWidth = 7.2f;

    const float CollectionPopSeconds = 0.3f;
    const float CollectionReopenDelay = 0.2f;
    const float PictureFlightSeconds = 0.38f, PictureShrinkSeconds = 0.4f, SampleFlightSeconds = 0.6f;

    /// <summary>Opens the scratch collection, and is where its picture flies at the close.</summary>
    public Node scratchButton = null!;

    public Node collectionContainer = null!;

    /// <summary>Each builds its window under a parent.</summary>
    public Func<Node, Node> collectionDialogPrefab = null!, collectionDialogGuidePrefab = null!;

    public RewardedButton rewardedCollection = null!, rewardedGuideCollection = null!;

    public bool AllowClickCollection { get; set; } = true;

    /// <summary>Null unless it is open.</summary>
    public CollectionDialogV3? CollectionDialog { get; private set; }

    /// <summary>Null unless it is open.</summary>
    public CollectionGuideDialogV3? CollectionGuideDialogV3 { get; private set; }

    public void ShowCollectionV3()
    {
        if (Prefs.IsRewardDoneGuideCollection) ShowCollectionV3Dialog();
        else ShowCollectionGuideDialogV3();
    }

    public void ShowCollectionGuideDialogV3() =>
        CollectionGuideDialogV3 = OpenScratchWindow(collectionDialogGuidePrefab).Require<CollectionGuideDialogV3>();

    public void ShowCollectionV3Dialog() => ShowCollectionDialog(isEndLevel: false, isInstance: true, isRewardGuide: false);

    /// <param name="isInstance">False reuses the collection that is open.</param>
    public void ShowCollectionDialog(bool isEndLevel, bool isInstance, bool isRewardGuide)
    {
        if (!AllowClickCollection) return;
        AllowClickCollection = false;
        // False with none open still builds one, so InitData below has a window to fill either
        // way.
        if (isInstance || CollectionDialog is null)
            CollectionDialog = OpenScratchWindow(collectionDialogPrefab).Require<CollectionDialogV3>();
        CollectionDialog.InitData(isEndLevel, isRewardGuide, false);
        TweenControl.GetInstance().ScaleFromZero(CollectionDialog.block, CollectionPopSeconds, CollectionDialog.InitUI);
    }

    public void CloseCollectionDialog()
    {
        BringDisplayBack();
        AllowCollectionSoon();
        // The display and the click permission are restored even when no collection is open.
        if (CollectionDialog is not { } collection) return;

        (CollectionDialog, collection.Enabled) = (null, false);
        // An id at or past the end has no picture to fly: with 5 items, ids 0 to 4 have one and 5
        // does not, so the window just goes.
        if (Prefs.CurrentIdPictureCollection >= collection.collectionItems.Count)
        {
            collection.Node.Destroy();
            return;
        }

        var picture = collection.ShownItem.Node;
        collection.fxPicture.frame.Node.SetParent(picture);
        // Moved straight under the root, so that hiding the block below cannot hide the picture
        // with it. The root must outlive the flight, so its Destroy is handed to ShrinkInto.
        picture.SetParent(collection.Node);
        collection.overlay.Hide();
        collection.block.Hide();
        picture.ShrinkInto(scratchButton, PictureFlightSeconds, PictureShrinkSeconds, collection.Node.Destroy);
    }

    public void CloseGuideCollectionDialog(bool isAnimation)
    {
        // Without animation the display stays invisible and untouchable; a later
        // CloseCollectionDialog, for one, brings it back.
        if (isAnimation) BringDisplayBack();
        AllowCollectionSoon();
        if (CollectionGuideDialogV3 is not { } guide) return;

        (CollectionGuideDialogV3, guide.Enabled) = (null, false);
        if (!isAnimation)
        {
            guide.Node.Destroy();
            return;
        }

        Prefs.IsShowFlyImageGuideCollection = true;
        guide.transMoveSpriteFirst.SetParent(guide.Node);
        guide.HideAllCollection();
        guide.transMoveSpriteFirst.ShrinkInto(scratchButton, SampleFlightSeconds, SampleFlightSeconds, guide.Node.Destroy);
    }

    public void CollectionRewardClick() => rewardedCollection.OnClick();

    public void CollectionRewardGuideClick() => rewardedGuideCollection.OnClick();

    /// <summary>There is still a picture to scratch.</summary>
    public bool IsShowCollectionReward() =>
        Prefs.CurrentIdPictureCollection < Const.NUM_PICTURE_COLECTION && !GetFullAllCollection();

    /// <summary>
    /// No model gives false, so IsShowCollectionReward can still be true; a model with an empty
    /// picture list gives true.
    /// </summary>
    public bool GetFullAllCollection() =>
        GetCollectionModel()?.pictureCollecionModel.TrueForAll(picture => picture.isFull) ?? false;

    public CollectionModel? GetCollectionModel() => CollectionModel.Load();

    /// <summary>
    /// The windows expect 7.2 units, so a view 9 units wide gives a scale of 1.25 and one of 5.4
    /// gives 0.75.
    /// </summary>
    public float GetScaleCollectionDialogWithCamera() => World.Camera.View.Width / CollectionWidth;

    Node OpenScratchWindow(Func<Node, Node> template)
    {
        (uiCanVasGroup.Opacity, uiCanVasGroup.Touchable) = (0, false);
        Sound.instance.Play(Sound.instance.ui_slider_show);
        var window = template(collectionContainer);
        window.Scale = Vec2.All(GetScaleCollectionDialogWithCamera());
        return window;
    }

    void BringDisplayBack()
    {
        (uiCanVasGroup.Opacity, uiCanVasGroup.Touchable) = (1, true);
        Sound.instance.Play(Sound.instance.ui_slider_hide);
    }

    /// <summary>
    /// Until the delay has passed, the check at the top of ShowCollectionDialog still turns presses
    /// away, so one within 0.2 seconds of a close opens no collection.
    /// </summary>
    void AllowCollectionSoon() => After(CollectionReopenDelay, () => AllowClickCollection = true);
}
