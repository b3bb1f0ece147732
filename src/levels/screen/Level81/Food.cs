/*
 * Runs the dog's meal and the change of scenery at the win. Contact with the mouth flips
 * _isTriggerEnter, and letting go reads it: away from the mouth the bowl moves back to its start,
 * at the mouth Scene1 begins the meal and Scene2 ends it by revealing the droppings. Win is called
 * from Key, when the key's move to the lock is done.
 */
namespace Level81;

/// <summary>The dog's dinner. Dropped at his mouth it is eaten once, and what went in with it comes out again.</summary>
sealed class Food : Component, IPressHandler
{
    const float EatingTime = 2, ReturnTime = 0.5f, WinPause = 0.5f;

    public required Node to1, to2, to3;
    public required Node shit;
    public required Node openDoor, closeDoor, girlHappy, girlSad;
    public bool _isTriggerEnter;
    public Vec2 _startPos;

    static TweenControl Tweener => TweenControl.GetInstance();

    /// <summary>Told by the mouth both when the food comes and when it goes.</summary>
    public void SetupWhenTrigger()
    {
        Log.Info("Trigger");
        // Enter and exit share this one call, so the flag is right as long as they alternate: in
        // gives true, out gives false.
        _isTriggerEnter = !_isTriggerEnter;
    }

    public void OnPointerDown(Pointer finger) { }

    public void OnPointerUp(Pointer finger)
    {
        if (_isTriggerEnter)
        {
            // Scene1 kills the tweens on this node, so it runs before the delayed Scene2 is set up
            // on the same node.
            Scene1();
            Tweener.DelayCall(Node, EatingTime, Scene2);
            return;
        }
        Verdicts.WrongAt(finger.WorldPosition);
        Tweener.Move(Node, _startPos, ReturnTime);
    }

    public void Scene1()
    {
        GameManager.Instance.BlockUI();
        Node.Require<BoxCollider>().Enabled = false;
        Tweens.Kill(Node);
        Node.Position = _startPos;
        Node.Require<Sprite>().Enabled = false;
        to1.Hide();
        to2.Show();
    }

    public void Scene2()
    {
        GameManager.Instance.UnBlockUI();
        to2.Hide();
        to3.Show();
        shit.Show();
        Node.Position = _startPos;
        Node.Require<Sprite>().Enabled = true;
    }

    public void Win()
    {
        girlHappy.Show();
        girlSad.Hide();
        openDoor.Show();
        closeDoor.Hide();
        Log.Info("Winer");
        Verdicts.Tick(pause: WinPause);
    }

    protected override void OnCreate() => _startPos = Node.Position;
}
