namespace Level148;

/// <summary>The shell breaks away and the egg drops into the pan, which then starts frying.</summary>
sealed class CrackEgg : Component
{
    const float CrackTime = 0.5f;

    public required Node point;
    public required Node crackEgg;
    public required Sprite vo_1, vo_2, vo_3;
    public required Omelet omelet;

    protected override void OnBegin()
    {
        var tweens = TweenControl.GetInstance();
        foreach (var shell in new[] { vo_1, vo_2, vo_3 }) tweens.FadeAnfa(shell, 0, CrackTime, shell.Node.Destroy);
        tweens.Move(crackEgg, point.Position, CrackTime, () =>
        {
            omelet.SetupEgg();
            Node.Destroy();
        });
    }
}
