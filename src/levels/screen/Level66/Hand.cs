namespace Level66;

/// <summary>One of the three hands the player can pick: rock, paper or scissors.</summary>
sealed class Hand : Component
{
    public int id;
    public required Art current;
    public required Node enemy;
    public required Robot robot;

    /// <summary>The player picks this hand; the marker shows which.</summary>
    public void ClickHand(Node marker)
    {
        marker.Show();
        marker.SetParent(Node, keepWorldPose: false);
        marker.LocalPosition = Vec2.Zero;
        if (robot.isDraged) robot.hand.Show();
        robot.currentHandID = id;
        robot.isCanClickBtnOK = true;
        robot.ChangeHandInFaceRobot(enemy);
    }

    public bool CompareObject(Node other) => other == Node;
}
