/*
 * Swaps the starting bag for one from the stall, once, and judges the number of foods packed.
 * OnBagChoosed blocks the UI, puts the foods back and animates the chosen bag; the end of that
 * animation calls BringToFirstPage, which sets the bag in the old one's place, slides the strip
 * back and unblocks the UI. CheckWin stands apart: it turns a count into a win or a reload.
 */
namespace Level138;

/// <summary>All the foods must go into one bag. Another bag can be chosen, once, from the second page.</summary>
sealed class Gameplay : Component
{
    const float WinDelay = 0.25f, LoseDelay = 0.5f;

    public required Node initialBag;
    public required List<Bag> additionalBags;
    public required Node addtionalBagsParent;
    public required MoveControl screenMoveControl;
    public int targetNumCollectedFoods = 6;
    public required Food[] foods;
    public bool isUpdatePos;

    /// <summary>A bag has been chosen; the choice is final.</summary>
    public bool isABagChoosed;

    public void OnBagChoosed(Node choosedBag)
    {
        if (isABagChoosed) return;
        isABagChoosed = true;

        GameManager.Instance.BlockUI();
        foreach (var food in foods)
        {
            food.Node.Show();
            food.Node.Scale = Vec2.One;
            food.Node.Require<MObject>().ContinueMoving();
            food.Node.Require<Collider>().Enabled = true;
            food.ResetAnchoredPosition();
        }
        foreach (var bag in additionalBags)
        {
            if (bag.Node != choosedBag) bag.Node.Hide();
        }

        var image = choosedBag.Require<Sprite>();
        // The steps run one after another, 0.35 + 0.2 + 0.5 = 1.05 seconds, with the fade joined
        // to the last; the UI stays blocked until Then has run.
        Tweens.Sequence(choosedBag)
            .Append(choosedBag.MoveXTo(0, 0.35f).Eased(Ease.Linear))
            .Append(choosedBag.ScaleTo(1.2f, 0.2f).Eased(Ease.Linear))
            .Append(choosedBag.ScaleTo(0.2f, 0.5f).Eased(Ease.Linear))
            .Join(image.FadeTo(0, 0.5f).Eased(Ease.Linear))
            .Then(() => BringToFirstPage(choosedBag, image));
    }

    public void CheckWin(int numFoods)
    {
        var verdict = Node.Require<LevelEndedDisplay>();
        // Only an exact match wins: with a target of 6, a count of 5 loses.
        if (numFoods == targetNumCollectedFoods) verdict.Win(Node, WinDelay);
        else verdict.LoseAndReload(Node, LoseDelay);
    }

    protected override void OnUpdate()
    {
        if (isUpdatePos) return;
        isUpdatePos = true;
        addtionalBagsParent.AnchoredPosition = (Node.Size.X, 0);
    }

    void BringToFirstPage(Node bag, Sprite image)
    {
        initialBag.Hide();
        // Moves the bag out of the stall to the stall's own parent, where initialBag sits, so that
        // the anchored position copied below means the same spot.
        bag.SetParent(bag.Parent!.Parent);
        bag.SiblingIndex = 0;
        bag.AnchoredPosition = initialBag.AnchoredPosition;
        image.Alpha = 1;
        bag.Scale = Vec2.One;
        bag.Require<Bag>().Enabled = true;
        screenMoveControl.MoveRight();
        GameManager.Instance.UnBlockUI();
    }
}
