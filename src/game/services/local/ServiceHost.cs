namespace Trickbox.Game;

/// <summary>The local services' foothold in the world: a canvas that outlives scenes and runs their routines.</summary>
sealed class ServiceHost : Component
{
    public static ServiceHost Instance => Singleton<ServiceHost>.Current ??= Create();

    public event Action<bool>? Paused;

    /// <summary>Answers as a real service would: on a later step.</summary>
    public static void Later(Action answer) => World.Current.Post(answer);

    protected override void OnAppPause(bool paused) => Paused?.Invoke(paused);

    static ServiceHost Create()
    {
        var canvas = Canvas.Create("local services", null, Layers.Ad);
        canvas.KeepAcrossScenes();
        canvas.SwallowsTouches = true;
        canvas.Require<Canvas>().Match = ResolutionFixed3D.IsTall ? 0 : 1;
        return canvas.Add(new ServiceHost());
    }
}
