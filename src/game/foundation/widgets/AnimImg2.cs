namespace Trickbox.Game;

/// <summary>Flips through pictures while it is enabled, always starting with the first.</summary>
public class AnimImg2 : Component
{
    /// <summary>Seconds per picture.</summary>
    public float time = 0.2f;
    public List<Art> frameSpr = [];

    /// <summary>The node's own sprite unless set.</summary>
    public Sprite? _image;

    int _count;

    public virtual void ChangeFrame()
    {
        _image?.Art = frameSpr[_count];
        _count = (_count + 1) % frameSpr.Count;
    }

    protected override void OnEnable()
    {
        _count = 0;
        _image ??= Node.Get<Sprite>();
        if (_image is null) Log.Info("Image is null");
        if (_image is null || frameSpr.Count == 0) return;
        ChangeFrame();
        Every(time, ChangeFrame, firstAfter: time);
    }

    protected override void OnDisable() => StopRoutines();
}
