/*
 * Draws the music and sound buttons from the controller's saved switches, once on begin and again
 * after a click. Without a controller, both pictures stay as they were set up.
 */
namespace Trickbox.Game;

/// <summary>Shows the two switches of the <see cref="AudioController"/>, when there is one.</summary>
public sealed class ButtonImageChange : Component
{
    public required Art activeSoundImage;
    public required Art unactiveSoundImage;
    public required Art activeMusicImage;
    public required Art unactiveMusicImage;
    public required Sprite musicImageComp;
    public required Sprite sfxImageComp;

    public void UpdateMusicButtonImg()
    {
        if (AudioController.Instance is { } audio) musicImageComp.Art = audio.MusicState ? activeMusicImage : unactiveMusicImage;
    }

    public void UpdateSFXButtonImage()
    {
        if (AudioController.Instance is { } audio) sfxImageComp.Art = audio.SFXState ? activeSoundImage : unactiveSoundImage;
    }

    public void MusicButtonClick() => UpdateMusicButtonImg();

    public void SoundEffectButtonClick()
    {
        // The switch must flip before the redraw, which reads the saved state: from on, it saves
        // off and then shows the inactive picture.
        AudioController.Instance?.ChangeSFXState();
        UpdateSFXButtonImage();
    }

    protected override void OnBegin()
    {
        UpdateMusicButtonImg();
        UpdateSFXButtonImage();
    }
}
