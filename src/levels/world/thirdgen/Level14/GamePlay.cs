namespace V3.Level14;

/// <summary>
/// A fan dropped on its place sets the first scene going; the end of its last clip brings on the second scene, and the end of
/// that one's clip is the win. After the play-more video a bigger fan takes the first one's place, and the same drop plays the
/// second scene's last clip, the bonus ending.
/// </summary>
sealed class GamePlay : ThirdGenLevel
{
    public const string Waiting = "1.", Blowing = "2", Sailing = "3", Finish = "lv14_boy_girl_8", Blown = "lv14_boy_girl_9";

    /// <summary>How near the place a fan must be dropped, in world units; exactly this far is too far.</summary>
    public const float Reach = 3;

    public required DragObject dragObject, dragObject2;
    public required Node target;
    public required Skeleton skeletonAnimationlevel1, skeletonAnimationlevel2;

    /// <summary>The drops taken so far.</summary>
    public int currentState;

    /// <summary>The first fan is in and the first ending has not come yet.</summary>
    public bool IsDragQuatOk { get; private set; }

    /// <summary>The bigger fan is in and the bonus ending has not come yet.</summary>
    public bool IsDragQuatStateTwo { get; private set; }

    protected override void OnBegin()
    {
        (IsDragQuatOk, IsDragQuatStateTwo) = (false, false);
        dragObject.onEndDrag = OnEndDrag;
        dragObject2.onEndDrag = OnEndDrag;
        skeletonAnimationlevel1.Completed += OnAnimationComplete;
        HookPlayMore(ReloadLevel);
    }

    public void WinGame() => ShowTick();

    /// <summary>After the play-more video: the bigger fan comes out.</summary>
    public void ReloadLevel()
    {
        dragObject.Node.Hide();
        dragObject2.Node.Show();
    }

    void OnEndDrag(DragObject fan)
    {
        var distance = fan.Node.DistanceTo(target);
        fan.ResetPosAndScale();
        if (distance >= Reach) return;

        fan.Node.Hide();
        IsDragQuatOk = true;
        Log.Error("IS DRAG QUAT OK");
        if (currentState > 0) (IsDragQuatOk, IsDragQuatStateTwo) = (false, true);
        currentState++;
        GameManager.Instance.BlockUI();
    }

    void OnAnimationComplete(Clip clip)
    {
        switch (NameOf(clip))
        {
            case Waiting when IsDragQuatOk:
                SetAnimationState(skeletonAnimationlevel1, Blowing, loop: false);
                break;
            case Blowing:
                SetAnimationState(skeletonAnimationlevel1, Sailing, loop: false);
                break;
            case Sailing when IsDragQuatOk:
                skeletonAnimationlevel1.Node.Hide();
                skeletonAnimationlevel2.Node.Show();
                skeletonAnimationlevel2.Completed += OnAnimationComplete;
                break;
            case Finish:
                if (IsDragQuatOk)
                {
                    IsDragQuatOk = false;
                    GameManager.Instance.BlockUI();
                    WinGame();
                    PlaySound(Sound.Others.Win);
                }
                if (currentState > 0 && IsDragQuatStateTwo) SetAnimationState(skeletonAnimationlevel2, Blown, loop: false);
                break;
            case Blown when IsDragQuatStateTwo:
                IsDragQuatStateTwo = false;
                GameManager.Instance.BlockUI();
                EndBonus(withWinSound: true);
                break;
        }
    }
}
