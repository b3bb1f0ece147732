/*
 * Tests a sound source on two clocks: world steps move IsPlaying, while reads from the mixer yield
 * the samples a device would play. Tests of the samples call ConnectDevice first and then measure
 * with PeakAfter, whose successive calls carry on from one another.
 */
namespace Trickbox.Tests;

public class AudioSourceTests
{
    readonly AudioClip tone = new("tone", 0.45f, new Track(new Instrument(new Overtone(1, 1)), 0.5f, "A4"));
    readonly World world = new();
    readonly AudioSource source;

    public AudioSourceTests() => source = new Node("speaker").Add(new AudioSource { Clip = tone });

    [Fact]
    public void PlayingFollowsTheStepsAndAPauseKeepsItsPlace()
    {
        source.Play();
        world.Run(0.4f);
        source.Pause();
        world.Run(5);
        Assert.False(source.IsPlaying);

        source.Play();
        // This makes 0.4 + 0.05 s of playing; the 5 paused seconds do not count.
        world.Run(0.05f);
        Assert.True(source.IsPlaying);
        world.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheDeviceHearsVolumeMuteAndTheEndOfTheNode()
    {
        ConnectDevice();
        source.Loop = true;
        source.Play();
        Assert.Equal(0.5, PeakAfter(seconds: 2), 0.01);

        source.Volume = 0.2f;
        Assert.Equal(0.1, PeakAfter(0.1f), 0.01);
        source.Mute = true;
        Assert.Equal(0, PeakAfter(0.1f));
        source.Mute = false;
        Assert.Equal(0.1, PeakAfter(0.1f), 0.01);

        source.Node.Destroy();
        world.Step();
        Assert.Equal(0, PeakAfter(0.1f));
    }

    [Fact]
    public void APileOfOneShotsStaysWithinFullScaleAndEnds()
    {
        ConnectDevice();
        source.Loop = true;
        for (var i = 0; i < 10; i++) source.PlayOneShot(tone);

        // Ten tones with a peak of 0.5 could add up to 5, so the mix has to be held down to 1.
        // Loop does not apply to one-shots, hence the silence afterwards.
        Assert.InRange(PeakAfter(0), 0.9f, 1);
        Assert.Equal(0, PeakAfter(0.5f));
    }

    void ConnectDevice()
    {
        world.Host.Mixer.HasDevice = true;
        // Waits for the clip to be ready, so that the reads do not race with its preparation.
        tone.Prepare().Wait();
    }

    float PeakAfter(float seconds)
    {
        // Passes over the given stretch unjudged, which leaves a change of volume time to settle;
        // the peak is taken from the samples after it.
        world.Host.Mixer.Read(new float[(int)(seconds * Mixer.SampleRate)]);
        var heard = new float[Mixer.SampleRate / 10];
        world.Host.Mixer.Read(heard);
        return heard.Max(MathF.Abs);
    }
}
