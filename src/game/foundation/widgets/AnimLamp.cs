/*
 * Clones lampObj for each CreateAnim call and runs Fly on the clone, so the template is kept and
 * flights can overlap.
 */
namespace Trickbox.Game;

/// <summary>Sends a lamp flying across the screen, where it fades away.</summary>
public sealed class AnimLamp : Component
{
    const float FlightTime = 0.8f;
    const float FadeTime = 0.5f;

    public required Node posStart;
    public required Node posEnd;
    public required Node lampObj;
    public Action? NextLv;

    public void CreateAnim() => Run(Fly(lampObj.Clone(Node)));

    IEnumerable<Wait> Fly(Node lamp)
    {
        var tweens = TweenControl.GetInstance();
        lamp.Show();
        lamp.Scale = Vec2.One;
        lamp.Position = posStart.Position;
        // The routine resumes when the tween calls done, so fading waits for the landing.
        yield return Wait.ForCallback(done => tweens.Move(lamp, posEnd.Position, FlightTime, done));
        yield return Wait.ForCallback(done => tweens.FadeAnfa(lamp.Require<Graphic>(), 0, FadeTime, done));
        // Comes about 1.3 seconds in: 0.8 of flight and 0.5 of fading.
        NextLv?.Invoke();
        lamp.Destroy();
    }
}
