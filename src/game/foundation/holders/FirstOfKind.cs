namespace Trickbox.Game;

/// <summary>The first component of its kind stays; a later one destroys its whole node.</summary>
public abstract class FirstOfKind<T> : Component where T : FirstOfKind<T>
{
    protected sealed override void OnCreate()
    {
        if (Singleton<T>.Claim((T)this)) OnKept();
        else Node.Destroy();
    }

    protected virtual void OnKept() { }
}
