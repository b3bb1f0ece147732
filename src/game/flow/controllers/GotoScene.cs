namespace Trickbox.Game;

/// <summary>Loads a scene when a button bound to it, or a key, is pressed.</summary>
public class GotoScene : Component
{
    public int sceneIndex;
    public bool useKeyCode;
    public Key keyCode;

    public virtual void LoadScene() => CUtils.LoadScene(sceneIndex);

    protected override void OnUpdate()
    {
        if (useKeyCode && Input.WasPressed(keyCode) && !DialogController.AnyShowing) LoadScene();
    }
}
