namespace Trickbox.Game;

/// <summary>Starts a burst of particles afresh.</summary>
public sealed class PlayParticleEvent : Component
{
    public required Particles particles;

    public void Play()
    {
        particles.Enabled = false;
        particles.Clear();
        particles.Enabled = true;
    }
}
