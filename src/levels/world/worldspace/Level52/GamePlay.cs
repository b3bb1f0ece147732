namespace OrlaMedia.Level52;

/// <summary>The steam is rubbed off the bath, and the story behind it plays clip by clip; its last clip is the win.</summary>
sealed class GamePlay : Component
{
    /// <summary>The story's clips, in the order they follow one another.</summary>
    public static readonly string[] Story = ["1", "2", "3", "4", "5", "6"];

    public required Scratch scratch;

    /// <summary>The two who wonder who is singing, and the cat.</summary>
    public required Node nangtienca, changtrai, beo;

    public Skeleton? skeletonAnimationlevel3;
    public required Node backGroundEnd;
    public required Sprite backGroundStart;

    protected override void OnBegin()
    {
        scratch.onCompleteScratch = OnCompleteScratch;
        scratch.onEndDrag = OnEndDrag;
    }

    static void OnEndDrag(Scratch rub) => rub.dragObject?.ResetPosAndScale();

    void OnCompleteScratch(Scratch rub)
    {
        rub.Node.Destroy();
        rub.lstRenderers.ForEach(cover => cover.Node.Hide());
        changtrai.Hide();
        nangtienca.Hide();
        skeletonAnimationlevel3?.Node.Show();
        backGroundStart.Color = Color.Clear;
        beo.Hide();
        GameManager.Instance.BlockUI();
        skeletonAnimationlevel3?.Completed += OnAnimationComplete;
    }

    void OnAnimationComplete(Clip clip)
    {
        var next = Array.IndexOf(Story, clip.Name.Trim()) + 1;
        if (next == 0 || next == Story.Length) return;
        var isLast = next == Story.Length - 1;
        SetAnimationState(Story[next], isLoop: isLast);
        if (!isLast) return;
        backGroundEnd.Show();
        WinGame();
    }

    void SetAnimationState(string state, bool isLoop) => skeletonAnimationlevel3?.Play(state, isLoop);

    static void WinGame() => Verdicts.Tick();
}
