namespace Trickbox.Levels;

/// <summary>A level on the level canvas, played with pointer events and any number of fingers.</summary>
public abstract class ScreenTemplate : StagedTemplate
{
    private protected sealed override Node MakeScene(Node root) => root.Stretch();
}
