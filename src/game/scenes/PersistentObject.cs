namespace Trickbox.Game;

/// <summary>The template of what lives through all scenes: the services, and the overlays that any scene may need.</summary>
public static class PersistentObject
{
    /// <summary>Makes the object unless this run has it already.</summary>
    public static Node Create() => DoneDestroy.Instance?.Node ?? Node.Build("persistent", null, root =>
    {
        root.With(new DoneDestroy(), new ResolutionFixed3D());
        Overlays.AddFader(root);
        Overlays.AddToast(root);
        MonoUtilsTemplate.AddTo(root);
    });
}
