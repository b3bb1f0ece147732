/*
 * Shows the closed lid at a click, then asks the ActionCount on its own node whether the pouring
 * is done, and the LevelEndedDisplay there loses or wins accordingly.
 */
namespace Level29;

/// <summary>Closes at a click, which wins if everything is in and loses if not.</summary>
sealed class NoodleBox : Component, IClickHandler
{
    public required Art closedNoodleBoxSprite;
    public required Sprite waterSmoke;

    public void OnClick(Pointer finger)
    {
        var picture = Node.Require<Sprite>();
        picture.Art = closedNoodleBoxSprite;
        picture.SetNativeSize();

        var display = Node.Require<LevelEndedDisplay>();
        if (!Node.Require<ActionCount>().IsFinished())
        {
            display.LoseAndReload(Node, delay: 1);
            return;
        }
        waterSmoke.Node.Show();
        // The steam is at full strength after one second, half a second before the win.
        TweenControl.GetInstance().FadeAnfa(waterSmoke, 1, 0.5f, delay: 0.5f);
        display.Win(Node, delay: 1.5f);
    }

    protected override void OnBegin()
    {
        waterSmoke.Node.Hide();
        waterSmoke.Alpha = 0;
    }
}
