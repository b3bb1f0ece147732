/*
 * Shows a right or wrong mark over the tapped answer; the right mark's callback sets the shared
 * answer, which starts the story, and the wrong one's restarts the level.
 */
namespace Level167;

/// <summary>An answer button of the quiz.</summary>
sealed class Btn : Component
{
    public required Answer ans;
    public bool isRight;

    public void ClickAns()
    {
        var marks = LevelCommon.levelCommon;
        if (isRight)
        {
            Node.Parent!.Touchable = false;
            marks.ShowState(Vec2.Zero, true, Node, callBack: () => ans.isAnswer = true);
        }
        else
        {
            GameManager.Instance.BlockUI();
            marks.ShowState(Vec2.Zero, false, Node, callBack: LevelManager.Instance.RestartLevel);
        }
    }
}
