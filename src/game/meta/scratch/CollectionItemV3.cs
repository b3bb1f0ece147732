/*
 * Runs the scratching of one picture, cover by cover, with a tool, buttons and effects that belong
 * to the dialog. Init must come first: it sets the dialog and the saved state that the updates
 * work from, and points the shared tool's callbacks at this item. UpdatePiece then derives the
 * view from that state. A finished scratch comes back through OnCompleteScratch, which advances
 * the state, calls UpdatePiece again, saves and, after a breather, lights the next cover.
 */
namespace Trickbox.Game;

/// <summary>One picture of the scratch collection, with its covers.</summary>
public sealed class CollectionItemV3 : Component
{
    /// <summary>Between one cover's going and the next one's lighting up.</summary>
    const float BreatherSeconds = 1;

    public Sprite bg = null!;

    /// <summary>The covers, in the order in which they are scratched.</summary>
    public List<Sprite> items = [];

    /// <summary>
    /// Runs parallel to the covers: one number means the same cover here, in the checkpoints' list
    /// and in currentPic.
    /// </summary>
    public List<Node> glowItems = [];

    /// <summary>For each cover, the parent of the checkpoints that a scratch must clear.</summary>
    public List<Node> points = [];

    CollectionDialogV3 _collectionDialog = null!;
    PictureCollecionModel _pictureCollecionModel = null!;

    Scratch Scratch => _collectionDialog.scratch;
    DragObject Tool => _collectionDialog.dragObject;
    PictureCollecionModel State => _pictureCollecionModel;

    public void Init(CollectionDialogV3 collectionDialog, PictureCollecionModel pictureCollecionModel, int currentId)
    {
        (_collectionDialog, _pictureCollecionModel) = (collectionDialog, pictureCollecionModel);
        State.index = currentId;
        if (bg.Art is null) Gallery.ScratchCards[currentId].Paint(bg);
        (Scratch.onCompleteScratch, Tool.onEndDrag) = (OnCompleteScratch, OnEndDrag);
        UpdatePiece();
        if (State.IsPlayable) UpdateGlow();
        else HideAllGlow();
    }

    public void UpdatePiece()
    {
        // Must come first, because NeedsVideo and IsPlayable below read isFull. With nine covers,
        // a currentPic of 9 makes the picture full, and a saved true stays true whatever the
        // count.
        State.isFull |= State.currentPic >= items.Count;
        foreach (var (number, cover) in items.Index())
        {
            cover.Node.Active = !State.isFull && number >= State.currentPic;
            // Stamps cut into the current cover alone, so a stroke that strays leaves its
            // neighbours whole.
            cover.Node.Masking = number == State.currentPic ? Masking.Outside : Masking.None;
        }

        _collectionDialog.fxPicture.frame.Node.Active = State.isFull;
        _collectionDialog.rewardBtn.Active = State.NeedsVideo;
        PutToolAway();
        // On a full picture currentPic can equal the number of covers, which is past the end of
        // the lists that AimScratch indexes.
        if (!State.isFull) AimScratch();
        if (State.IsPlayable) AllowPlay();
    }

    public void UpdateGlow()
    {
        foreach (var (number, glow) in glowItems.Index()) glow.Active = !State.isFull && number == State.currentPic;
    }

    public void HideAllGlow() => glowItems.ForEach(glow => glow.Hide());

    public void AllowPlay()
    {
        _collectionDialog.HideButtonReward();
        _collectionDialog.unlocksLeft.Text = $"{State.freeUnlock}";
        Tool.Interactable = Tool.Node.Active = true;
        Tool.ResetPosAndScale();
    }

    public void OnCompleteScratch(Scratch obj)
    {
        HideAllGlow();
        _collectionDialog.guide.Hide();
        // Read before currentPic moves on, so that the twinkle lands on the cover just cleared.
        _collectionDialog.animfx.Node.Position = items[State.currentPic].Node.Position;
        State.currentPic++;
        State.freeUnlock = Math.Max(0, State.freeUnlock - 1);
        Prefs.NumClearEarnByReward = Math.Max(0, Prefs.NumClearEarnByReward - 1);
        // Settles isFull from the new count, so it has to precede the save and the tests below. If
        // freeUnlock went from 1 to 0 with covers left, it also swaps the tool for the video
        // button.
        UpdatePiece();
        _collectionDialog.SaveCollectionModel();

        Sound.instance.Play(State.isFull ? Sfx.Reveal : Sfx.Sparkle);
        if (State.isFull)
        {
            _collectionDialog.CompleteShownPicture();
            return;
        }
        _collectionDialog.animfx.SetTrigger("fx1");
        Timer.Schedule(this, BreatherSeconds, LightNextCover);
    }

    public void OnEndDrag(DragObject obj) => obj.ResetPosAndScale();

    // The tool has been back since the last cover went, and a quick player is holding it again by now.
    void LightNextCover()
    {
        if (State.IsPlayable) UpdateGlow();
    }

    // Hiding the tool also ends the drag and the stroke.
    void PutToolAway()
    {
        Tool.Interactable = Tool.Node.Active = false;
        Tool.ResetPosAndScale();
    }

    void AimScratch()
    {
        foreach (var (number, holder) in points.Index()) holder.Active = number == State.currentPic;
        Scratch.objsBoxCheck = [.. points[State.currentPic].Children];
        // A cover starts with its full set of checkpoints, and the stamps and stroke positions of
        // the one before are dropped below.
        Scratch.objsBoxCheck.ForEach(checkpoint => checkpoint.Show());
        Scratch.lstRenderers = [items[State.currentPic]];
        Scratch.Init();
        Scratch.transParent = _collectionDialog.maskContainer;
        Scratch.transParent.DestroyChildren();
        Scratch.lstCurrentPos.Clear();
    }
}
