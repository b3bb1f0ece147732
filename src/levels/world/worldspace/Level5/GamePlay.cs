namespace OrlaMedia.Level5;

/// <summary>Three things go to their places, and a closing scene brings out a bear.</summary>
sealed class GamePlay() : DragToTargetLevel(radius: 1.5f)
{
    const int ItemCount = 3;

    public required Node effect, teddy_bear;

    /// <summary>Its "win" state calls <see cref="ShowEffect"/> and then <see cref="ShowTeddyBear"/>.</summary>
    public required Animator animator;

    public void ShowEffect()
    {
        target[0].Hide();
        effect.Show();
    }

    public void ShowTeddyBear()
    {
        teddy_bear.Show();
        ClosingCall.Win();
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        effect.Hide();
        teddy_bear.Hide();
    }

    protected override void OnPlaced(int index)
    {
        if (countDragDone == ItemCount) animator.SetTrigger("win");
    }
}
