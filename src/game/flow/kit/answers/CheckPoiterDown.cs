namespace Trickbox.Game;

/// <summary>One of several things to choose from; the right one is told by its node's name.</summary>
public sealed class CheckPoiterDown : Component, IClickHandler
{
    public const string RightAnswer = "OKK";

    /// <summary>The ring that appears round the right answer.</summary>
    public Node? circle;

    public void OnClick(Pointer finger)
    {
        Log.Info($"Click{Node.Name}");
        if (Node.Name != RightAnswer)
        {
            Verdicts.WrongAt(finger.WorldPosition);
            return;
        }

        circle?.Show();
        Log.Info("Winner");
        Verdicts.Win(circle, pause: 0);
    }
}
