/*
 * Passes each story sound to the shared Sound, which must already exist, as a one-shot on its main
 * source, so switching the effects off silences these too. A clip field is read at the moment of
 * the call, so a replaced clip is heard from the next call on.
 */
namespace Trickbox.Game;

/// <summary>The story event's sounds, for its animations to call.</summary>
public sealed class SoundStory : Component
{
    public AudioClip Walk = Sfx.Footsteps;
    public AudioClip EmotionVoice = Sfx.Murmur;
    public AudioClip Typing_Message = Sfx.Typing;
    public AudioClip Found_Reveal = Sfx.Discovery;
    public AudioClip Caught = Sfx.Caught;
    public AudioClip Mail = Sfx.Mail;
    public AudioClip Reveal = Sfx.Reveal;

    public void PlayWalk() => Sound.instance.Play(Walk);
    public void PlayEmotionVoice() => Sound.instance.Play(EmotionVoice);
    public void PlayTypingMessage() => Sound.instance.Play(Typing_Message);
    public void PlayFound_Reveal() => Sound.instance.Play(Found_Reveal);
    public void PlayCaught() => Sound.instance.Play(Caught);
    public void PlayMail() => Sound.instance.Play(Mail);
    public void PlayReveal() => Sound.instance.Play(Reveal);
}
