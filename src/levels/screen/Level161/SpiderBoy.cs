namespace Level161;

/// <summary>The boy, who wants to be a hero. A glowing spider makes him one.</summary>
sealed class SpiderBoy : Component
{
    const float TickDelay = 0.5f;

    /// <summary>The boy as a hero.</summary>
    public required Node spiderman;

    public void TransformToSpiderman()
    {
        spiderman.Show();
        Node.Require<LevelEndedDisplay>().Win(null, TickDelay);
        Node.Hide();
    }

    protected override void OnCreate() => spiderman.Hide();
}
