namespace Trickbox.Game;

/// <summary>Marks the one persistent object: it outlives every scene, and later copies go.</summary>
public sealed class DoneDestroy : FirstOfKind<DoneDestroy>
{
    public static DoneDestroy? Instance => Singleton<DoneDestroy>.Current;

    protected override void OnKept() => Node.KeepAcrossScenes();
}
