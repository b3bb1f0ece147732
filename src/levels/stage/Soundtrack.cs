namespace Trickbox.Levels;

/// <summary>Sound effects as cues of a clip.</summary>
public static class Soundtrack
{
    public static Clip Sounding(this Clip clip, float at, AudioClip effect) => clip.Call(at, () => Sound.instance.Play(effect));
}
