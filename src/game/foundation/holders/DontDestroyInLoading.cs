namespace Trickbox.Game;

/// <summary>Lets its node outlive the scene.</summary>
public sealed class DontDestroyInLoading : Component
{
    protected override void OnCreate() => Node.KeepAcrossScenes();
}
