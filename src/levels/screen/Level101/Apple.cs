namespace Level101;

/// <summary>
/// An apple for someone's hand. It takes a place from one person at a time, and only from one with a hand free; leaving gives
/// back just what it took.
/// </summary>
sealed class Apple : Component, IPressHandler, ITriggerHandler
{
    const float SettleTime = 0.3f;

    public Vec2 startPos;
    public required GamePlay game;
    public bool isTrigger;
    public Person? person;
    public Node? currentPoint;
    public bool isWin;
    public int childIndx;

    /// <summary>Told when it is let go over people whose hands are all full.</summary>
    public Action<Person>? onTurnedAway;

    readonly List<Person> over = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Person>() is not { } someone || over.Contains(someone)) return;
        over.Add(someone);
        if (person is null) Take(someone);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Get<Person>() is not { } someone) return;
        over.Remove(someone);
        if (someone != person) return;
        GiveBack();
        over.Find(Take);
    }

    public void OnPointerUp(Pointer finger)
    {
        var tweens = TweenControl.GetInstance();
        if (isTrigger)
        {
            tweens.Move(Node, currentPoint!.Position, SettleTime);
            if (game.apple == 0) isWin = true;
        }
        else
        {
            tweens.MoveLocal(Node, startPos, SettleTime);
            if (over.Count > 0) onTurnedAway?.Invoke(over[^1]);
        }

        if (game.apple == 0 && isWin)
        {
            Log.Info("Winer");
            Verdicts.Win(pause: 0);
        }
        Log.Info($"{game.apple}");
    }

    protected override void OnBegin() => startPos = Node.LocalPosition;

    bool Take(Person someone)
    {
        if (someone.countApple <= 0) return false;
        (person, isTrigger) = (someone, true);
        childIndx = someone.isChildDone1 ? 1 : 0;
        if (childIndx == 1) someone.isChildDone2 = true;
        else someone.isChildDone1 = true;
        currentPoint = someone.points[childIndx];
        someone.countApple--;
        game.apple--;
        return true;
    }

    void GiveBack()
    {
        var someone = person!;
        someone.countApple++;
        game.apple++;
        isTrigger = false;
        if (childIndx == 1) someone.isChildDone2 = false;
        else someone.isChildDone1 = false;
        (person, currentPoint) = (null, null);
    }
}
