namespace Level119;

/// <summary>The girl in her block of ice, which melts into water once the sun shines on her.</summary>
sealed class Girl : Component
{
    public required Sprite ice, waterInIce, waterOnTheFloor, waterOnBody;
    public float fadingTime = 1;

    /// <summary>The thaw has begun.</summary>
    public bool IsFinished;

    public void WarmUp()
    {
        IsFinished = true;
        Tweens.Sequence(Node)
            .AppendCall(() =>
            {
                foreach (var water in new[] { waterOnTheFloor, waterOnBody })
                {
                    water.Alpha = 0;
                    water.Node.Show();
                }
            })
            .Append(ice.FadeTo(0, fadingTime))
            .Join(waterInIce.FadeTo(0, fadingTime))
            .Join(waterOnTheFloor.FadeTo(1, fadingTime))
            .Join(waterOnBody.FadeTo(1, fadingTime))
            .AppendCall(() =>
            {
                ice.Node.Hide();
                waterInIce.Node.Hide();
            });
    }
}
