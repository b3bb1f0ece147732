namespace Level51;

/// <summary>Steals when he gets the chance, and strolls off if he is looked at before that.</summary>
sealed class Thief : Component
{
    const float SneakTime = 1, TheftTime = 1, EscapeTime = 2;

    /// <summary>How far from a thing one stands to take hold of it, in world units.</summary>
    public static readonly Vec2 Reach = (0.5f, 0);

    static readonly Vec2 Getaway = (4, 0);

    public required Art _catchedSprite;
    public required Node _smile;
    public Police _police = null!;
    public bool isCatched;

    /// <summary>He has done nothing yet.</summary>
    public bool IsNormal { get; private set; } = true;

    static TweenControl Tweener => TweenControl.GetInstance();

    public void Steal(Node target)
    {
        if (!IsNormal) return;
        IsNormal = false;
        _smile.Show();
        Tweener.Move(Node, target.Position + Reach, SneakTime, () => Tweener.DelayCall(Node, TheftTime, FinishTheft));
    }

    public void Escape()
    {
        Freeze();
        Node.Scale *= (-1, 1);
        Tweener.Move(Node, Node.Position + Getaway, EscapeTime, () => Node.Require<LevelEndedDisplay>().LoseAndReload(Vec2.Zero));
    }

    public void Catched()
    {
        Freeze();
        isCatched = true;
        var image = Node.Require<Sprite>();
        image.Art = _catchedSprite;
        image.SetNativeSize();
    }

    void Freeze()
    {
        Tweener.KillAllTweenTrans(Node);
        _smile.Hide();
        IsNormal = false;
    }

    void FinishTheft()
    {
        if (isCatched) return;
        _police.isTriggered = true;
        Node.Require<LevelEndedDisplay>().LoseAndReload(Node);
    }
}
