namespace Trickbox.Game;

/// <summary>A panel that settles the privacy question by an acceptance, without recording any consent to ads.</summary>
public abstract class PrivacyDialog : Component
{
    /// <summary>Long enough to see the last tick appear.</summary>
    const float HideAfter = 0.2f;

    protected void Settle()
    {
        CUtils.SetStateCheckPolicy(true);
        Timer.Schedule(this, HideAfter, Node.Hide);
    }
}
