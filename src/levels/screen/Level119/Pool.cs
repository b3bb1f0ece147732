namespace Level119;

/// <summary>Wins when the girl is brought to it, and shows her swimming.</summary>
sealed class Pool : Component, ITriggerHandler
{
    const float TickDelay = 0.2f;

    public required Node finalGirl;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Girl>() is null) return;
        finalGirl.Show();
        other.Node.Hide();
        GameManager.Instance.BlockUI();
        LevelCommon.levelCommon.ShowState(Vec2.Zero, true, null, TickDelay, () =>
        {
            GameManager.Instance.Win();
            GameManager.Instance.UnBlockUI();
        });
    }
}
