/*
 * Renders the clips held in the fields of Sfx and Tunes and tests the raw samples against limits.
 */
namespace Trickbox.Tests;

/// <summary>What can be heard with numbers: silence, clipping, clicks and gaps.</summary>
public class ClipTests
{
    [Fact]
    public void EffectsAreAudibleSoftShortAndFreeOfClicks() => Assert.All(ClipsOf(typeof(Sfx)), clip =>
    {
        var samples = Synthesiser.Render(clip);

        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.7f);
        Assert.InRange(clip.Length, 0.03f, 2);
        Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.002f);
    });

    [Fact]
    public void TunesNeitherClipNorJumpWhereTheyRepeat() => Assert.All(ClipsOf(typeof(Tunes)), clip =>
    {
        var samples = Synthesiser.Render(clip);

        Assert.InRange(samples.Max(MathF.Abs), 0.4f, 1);
        // Carries the last two samples on in a straight line and compares that with the first:
        // 0.10 then 0.12 should lead to about 0.14.
        Assert.InRange(MathF.Abs(samples[0] - (2 * samples[^1] - samples[^2])), 0, 0.003f);
        // The last chunk may be shorter than a second, so it is left out.
        Assert.InRange(samples.Chunk(Mixer.SampleRate).SkipLast(1).Min(second => second.Max()), 0.02f, 1);
    });

    static AudioClip[] ClipsOf(Type table) => [.. table.GetFields().Select(field => (AudioClip)field.GetValue(null)!)];
}
