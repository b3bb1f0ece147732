namespace Level110;

/// <summary>Sticks in the barrel and turns with it; touching anything else, another arrow above all, loses.</summary>
sealed class Arrow : Component, ITriggerHandler
{
    public required GamePlay game;
    public required Node beer;
    public bool isLose;

    public void OnTriggerEnter(Collider other)
    {
        TweenControl.GetInstance().KillTween(Node);
        TweenControl.GetInstance().KillTweener(Node);
        if (other.Node != beer)
        {
            Node.Require<BoxCollider>().Enabled = false;
            isLose = true;
            game.Lose();
            return;
        }
        Node.SetParent(beer, keepWorldPose: true);
        if (!isLose) game.CheckWin();
    }
}
