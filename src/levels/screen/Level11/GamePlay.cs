/*
 * Win starts a timed sequence: the light at once, the happy picture after 0.75 s, hearts and tick
 * 0.5 s later.
 */
namespace Level11;

/// <summary>The right two things have met: the light flashes, the boy cheers up and hearts rise.</summary>
sealed class GamePlay : Component
{
    public required Particles heartParticle;
    public required Sprite boy;
    public required Art happyBoyImage;
    public required ScaleInAndOut lighting;

    bool isWin;

    public void Win()
    {
        // Each cloud keeps its own hasTriggered flag, so one meeting can call Win twice; a second
        // Celebrate must not start.
        if (isWin) return;
        isWin = true;
        Run(Celebrate());
    }

    IEnumerable<Wait> Celebrate()
    {
        GameManager.Instance.BlockUI();
        lighting.Node.Show();
        lighting.Pulse();
        yield return Wait.Seconds(0.75f);

        boy.Art = happyBoyImage;
        yield return Wait.Seconds(0.5f);

        heartParticle.Node.Show();
        Verdicts.Tick(pause: 0, delay: 0.2f);
        yield return Wait.Until(() => LevelManager.Instance.Outcome.HasEnded);
        heartParticle.Rate = 0;
    }
}
