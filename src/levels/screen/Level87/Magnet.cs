namespace Level87;

/// <summary>Let go on something red, it becomes a magnet, rises and draws two swords to itself.</summary>
sealed class Magnet : Component, IPressHandler, ITriggerHandler
{
    const float FlightTime = 0.7f;
    const float ChargeTime = 0.5f;

    /// <summary>Its picture as a magnet.</summary>
    public required Art namcham;

    public required Node pointNamChamNeedMove, transPr;

    /// <summary>What shows while it pulls.</summary>
    public required Node set;

    /// <summary>The swords, and their places on the magnet.</summary>
    public required Node guomLeft, guomRight, guomLeftInNamCham, guomRightInNamCham;

    public Action? changeSprite;

    bool _isTrigger;
    Node? _red;

    static TweenControl Motion => TweenControl.GetInstance();

    public void OnTriggerEnter(Collider other) => (_isTrigger, _red) = (true, other.Node);

    public void OnTriggerExit(Collider other) => _isTrigger = false;

    public void OnPointerUp(Pointer finger)
    {
        if (_isTrigger) SceneGuom();
    }

    void SceneGuom()
    {
        GameManager.Instance.BlockUI();
        SetMagnetOrigin();

        // Its mover may just have sent it home.
        Motion.KillTweener(Node);
        Motion.Move(Node, pointNamChamNeedMove.Position, FlightTime, Charge);
    }

    void SetMagnetOrigin()
    {
        var image = Node.Require<Sprite>();
        image.Art = namcham;
        image.SetNativeSize();
        _red?.Destroy();
        _isTrigger = false;
        Node.SetParent(transPr);
    }

    void Charge()
    {
        set.Show();
        Motion.DelayCall(Node, ChargeTime, Pull);
    }

    void Pull()
    {
        SetupGuom(guomLeft, guomLeftInNamCham);
        SetupGuom(guomRight, guomRightInNamCham);
        Motion.DelayCall(Node, FlightTime, Win);
    }

    void SetupGuom(Node sword, Node place)
    {
        sword.SetParent(Node);
        Motion.LocalRotateFast(sword, place.WorldAngle, FlightTime);
        Motion.MoveLocal(sword, Node.ToLocal(place.Position), FlightTime);
    }

    void Win()
    {
        set.Hide();
        changeSprite?.Invoke();
        Log.Info("Winer");
        Verdicts.Tick(pause: 0);
    }
}
