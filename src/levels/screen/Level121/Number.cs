/*
 * Turns a press on the pad into an edit or a check of the label that the keys share. Click
 * branches on the node's name, and OK leads to Check, which blocks input and shows a mark, then
 * either wins or empties the label and unblocks.
 */
namespace Level121;

/// <summary>A key of the pad: it types its own name into the shared display, clears it, or checks it.</summary>
sealed class Number : Component
{
    const float Pause = 0.5f;

    public required Label text;
    public required string winCodition;

    public void Click()
    {
        Sound.instance.Play(Sound.instance.buttonClips[0]);
        switch (Node.Name)
        {
            case "Clear":
                text.Text = "";
                break;
            case "OK":
                Check();
                break;
            default:
                text.Text += Node.Name;
                break;
        }
    }

    void Check()
    {
        GameManager.Instance.BlockUI();
        var marks = LevelCommon.levelCommon;
        // Compared as text, so "04" does not match "4".
        if (text.Text == winCodition)
        {
            Log.Info("Winer");
            marks.ShowState(Vec2.Zero, true, text.Node, 0, GameManager.Instance.Win, Pause);
            return;
        }
        marks.ShowState(Vec2.Zero, false, text.Node, 0, () =>
        {
            text.Text = "";
            GameManager.Instance.UnBlockUI();
        });
    }
}
