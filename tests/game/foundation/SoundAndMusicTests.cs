/*
 * Checks the sound effect player, the music player and the separate AudioController, including
 * which switches survive in the store. The mixer's Played event fills heard, which most tests
 * compare with the expected clips in order. Sound and Music need one world step after they are
 * added, which the constructor runs.
 */
namespace Trickbox.Tests;

public class SoundAndMusicTests
{
    readonly World world = new();
    readonly List<AudioClip> heard = [];
    readonly Sound sound;
    readonly Music music;

    public SoundAndMusicTests()
    {
        world.Host.Mixer.Played += (clip, volume) =>
        {
            // A clip started at zero volume is not counted, so silence means an empty list even if
            // the mixer reports a play.
            if (volume > 0) heard.Add(clip);
        };
        sound = new Node("sound").Add(new Sound());
        music = new Node("music").Add(new Music());
        world.Step();
    }

    [Fact]
    public void TheSoundToggleClicksOnceMoreAndThenAllStaysSilent()
    {
        var button = new Button();
        new Node("toggle").With(button, new ButtonSoundToggle());
        world.Step();

        // The click that turns sound off is itself still heard. Lifting the mute afterwards does
        // not switch sound back on.
        button.OnClick!();
        sound.Play(Sound.Others.Correct);
        sound.PlayLooping(Sound.Others.CoinMove);
        sound.SetMute(true);
        sound.SetMute(false);
        sound.Play(Sfx.Pop);

        // A second Sound in the same world finds the switch still off, as after a restart, until
        // SetEnabled turns it on.
        var afterRestart = new Node("sound").Add(new Sound());
        world.Step();
        afterRestart.Play(Sfx.Pop);
        Assert.Equal([Sfx.Click], heard);

        afterRestart.SetEnabled(true);
        afterRestart.Play(Sound.Others.Wrong);
        Assert.Equal([Sfx.Click, Sfx.Wrong], heard);
    }

    [Fact]
    public void APlayingTrackIsOnlyRestartedAfterAStop()
    {
        Request(Music.Type.Main_2);
        Request(Music.Type.Main_2);
        // Asking for None leaves the running track alone; only Stop below makes the same track
        // start anew.
        Request(Music.Type.None);
        Assert.Equal([Tunes.Puzzling], heard);
        Assert.Equal(0.2f, music.audioSource.Volume);

        music.Stop();
        Request(Music.Type.Main_2);
        Assert.Equal([Tunes.Puzzling, Tunes.Puzzling], heard);
    }

    [Fact]
    public void OfTwoQuickRequestsTheLaterHolds()
    {
        // No time passes between the two requests, so the menu track never becomes audible.
        music.Play(Music.Type.Menu);
        Request(Music.Type.Main_2);

        Assert.Equal([Tunes.Puzzling], heard);
    }

    [Fact]
    public void ATrackRequestedWithMusicOffStartsWhenItIsSwitchedOn()
    {
        music.SetEnabled(false, updateMusic: true);
        // The request is remembered while music is off, and switching on needs no second Play.
        Request(Music.Type.Main_2);
        Assert.Empty(heard);

        music.SetEnabled(true, updateMusic: true);
        world.Run(0.2f);
        Assert.Equal([Tunes.Puzzling], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ResumingBringsBackOnlyWhatWasPlaying(bool wasPlaying)
    {
        Request(Music.Type.Main_2);
        if (!wasPlaying) music.Stop();

        music.Pause(true);
        // The repeated pause must not overwrite the memory that the track was playing, or the
        // resume would stay silent. The single entry in heard shows that resuming continues the
        // track and does not start it again.
        music.Pause(true);
        Assert.False(music.audioSource.IsPlaying);
        music.Pause(false);

        Assert.Equal(wasPlaying, music.audioSource.IsPlaying);
        Assert.Single(heard);
    }

    [Fact]
    public void TheAudioControllerStoresItsOwnSwitches()
    {
        var audio = new Node("audio").Add(new AudioController());
        world.Step();
        Assert.Equal((1, 1), (world.Host.Store.GetInt("music_state"), world.Host.Store.GetInt("sfx_state")));

        audio.PlayWrongAnswerSound();
        audio.ChangeSFXState();
        audio.PlayWrongAnswerSound();

        Assert.Equal([Sfx.Wrong], heard);
        // The fallback of -1 tells a stored 0 from a missing entry.
        Assert.Equal(0, world.Host.Store.GetInt("sfx_state", fallback: -1));
    }

    void Request(Music.Type track)
    {
        music.Play(track);
        world.Run(1);
    }
}
