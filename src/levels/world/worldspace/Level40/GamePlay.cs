namespace OrlaMedia.Level40;

/// <summary>
/// The Rabbit of the school play needs his costume, his ears and his light. He takes each in at the end of a pass of what he is
/// doing, and only a lit, dressed Rabbit turns the judge's score round.
/// </summary>
sealed class GamePlay : Component
{
    /// <summary>The actor's clips: sulking, with ears, with the costume, and ready.</summary>
    public const string Sulking = "1", WithEars = "3", InCostume = "4", Ready = "5";

    const int Shirt = 0, Ears = 1, Lamp = 2;

    /// <summary>World units: the lamp lights the stage from anywhere near its hook; the rest go on him.</summary>
    const float LampReach = 3.2f, Reach = 1.5f;

    const float FlashTime = 0.5f, WinAfter = 2;

    public required List<DragObject> dragObject;
    public required List<Node> target;
    public Skeleton? skeletonAnimationlevel3;
    public required Node backgroudLamp, phanno, like, unlike;
    public required Sprite effectLike;
    public Node? effectTim;

    readonly List<int> _idDone = [];

    public bool IsDragAoOk { get; private set; }
    public bool IsDragTaiThoOk { get; private set; }
    public bool IsDragDenOk { get; private set; }
    public bool IsWinGame { get; private set; }

    protected override void OnBegin()
    {
        IsDragAoOk = IsDragTaiThoOk = IsDragDenOk = IsWinGame = false;
        foreach (var item in dragObject) item.onEndDrag = OnEndDrag;
        foreach (var place in target) place.Hide();
        skeletonAnimationlevel3?.Completed += OnAnimationComplete;
        unlike.Show();
        like.Hide();
        effectLike.Color = Color.White.WithAlpha(0);
    }

    void OnEndDrag(DragObject item)
    {
        var i = dragObject.IndexOf(item);
        var reach = i == Lamp ? LampReach : Reach;
        if (Vec2.Distance(item.Node.Position, target[i].Position) >= reach)
        {
            item.ResetPosAndScale();
            return;
        }

        _idDone.Add(i);
        item.Node.Destroy();
        switch (i)
        {
            case Ears:
                IsDragTaiThoOk = true;
                break;
            case Lamp:
                backgroudLamp.Show();
                IsDragDenOk = true;
                break;
            case Shirt:
                IsDragAoOk = true;
                break;
        }
    }

    void OnAnimationComplete(Clip clip)
    {
        var name = clip.Name.Trim();
        if (name == Sulking)
        {
            if (IsDragAoOk) SetAnimationState(InCostume, isLoop: true);
            else if (IsDragTaiThoOk) SetAnimationState(WithEars, isLoop: true);
        }
        else if ((Is(name, WithEars) && IsDragAoOk) || (Is(name, InCostume) && IsDragTaiThoOk))
        {
            SetAnimationState(Ready, isLoop: true);
        }
        else if (Is(name, Ready) && IsDragDenOk && !IsWinGame)
        {
            TurnScoreRound();
            phanno.Hide();
            IsWinGame = true;
            WinGame();
        }
    }

    static bool Is(string name, string clip) => string.Equals(name, clip, StringComparison.OrdinalIgnoreCase);

    /// <summary>A flash, and the judge's card has turned.</summary>
    void TurnScoreRound()
    {
        var tweens = TweenControl.GetInstance();
        tweens.ValueTo(effectLike.Node, SetFlash, 0, 1, FlashTime, () =>
        {
            unlike.Hide();
            like.Show();
            tweens.ValueTo(effectLike.Node, SetFlash, 1, 0, FlashTime, () => effectTim?.Show());
        });
    }

    void SetFlash(float alpha) => effectLike.Alpha = alpha;

    public void SetAnimationState(string state, bool isLoop) => skeletonAnimationlevel3?.Play(state, isLoop);

    /// <summary>No input is blocked: the tick comes on a call filed under the level, which goes with it.</summary>
    public void WinGame() => TweenControl.GetInstance().DelayCall(Node, WinAfter, () => Verdicts.Tick());
}
