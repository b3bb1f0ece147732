namespace OrlaMedia.Level9;

/// <summary>Items go to their targets in any order; the last starts a closing scene, and the win waits for it.</summary>
sealed class GamePlay() : DragToTargetLevel(radius: 2)
{
    public required Animator myAnim;
    public required Clip buttClip;

    protected override void OnPlaced(int index)
    {
        if (!AllPlaced) return;
        Log.Info("drag done");
        myAnim.Enabled = true;
        Timer.Schedule(this, buttClip.Length, () => ClosingCall.WinAfterPause(this));
    }
}
