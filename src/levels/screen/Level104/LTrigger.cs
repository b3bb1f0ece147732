namespace Level104;

/// <summary>A number that whatever lands on it turns into a question, and that is the win.</summary>
sealed class LTrigger : Component, ITriggerHandler
{
    const float TickDelay = 0.2f;

    public Label? text;

    protected override void OnCreate() => text ??= Node.Require<Label>();

    public void OnTriggerEnter(Collider other)
    {
        other.Node.Hide();
        text!.Text = "level?";
        GameManager.Instance.BlockUI();
        LevelCommon.levelCommon.ShowState(Vec2.Zero, true, null, TickDelay, () =>
        {
            GameManager.Instance.Win();
            GameManager.Instance.UnBlockUI();
        });
    }
}
