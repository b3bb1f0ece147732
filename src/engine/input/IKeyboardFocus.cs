namespace Trickbox.Engine;

/// <summary>A component that gets the keys before, and instead of, the game.</summary>
public interface IKeyboardFocus
{
    void OnKey(Key key);

    void OnText(string text) { }
}
