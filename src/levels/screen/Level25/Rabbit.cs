/*
 * Turns button calls into movement: they store a direction and a jump request, and the next
 * OnUpdate passes both to the CharacterMover. Touching water loses; touching a trigger destroys it
 * and either wins or starts Grow. New presses are refused while it grows or once the shared isWin
 * flag is set.
 */
namespace Level25;

/// <summary>Runs and jumps. Water loses, the goal wins, and any other pick-up makes it bigger and stronger.</summary>
sealed class Rabbit : Component, ICollisionHandler, ITriggerHandler
{
    const float Growth = 1.7f, GrowingTime = 1;
    const float GrownSpeed = 19, ExtraJumpForce = 230;

    public float speedMove = 2;
    public required CharacterMover controller;

    /// <summary>Its parent once it has grown.</summary>
    public required Node right;

    public bool isCanMove = true;

    float move;
    bool isJump;

    static bool IsOver => LevelCommon.levelCommon.isWin;
    bool Obeys => isCanMove && !IsOver;

    public void MoveForward()
    {
        if (Obeys) move = 1;
    }

    public void Backwards()
    {
        if (Obeys) move = -1;
    }

    public void StopMove() => move = 0;

    /// <summary>
    /// A press is kept until the next update uses it, and a refused press cannot cancel one already
    /// accepted.
    /// </summary>
    public void Jump() => isJump |= Obeys;

    public void OnCollisionEnter(Collider other)
    {
        if (IsOver || other.Node is not { Tag: "Box", Name: "water" }) return;
        StopMove();
        Verdicts.Lose();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IsOver) return;
        // Obeys only refuses new presses, so without this a held direction would carry the rabbit
        // on while it grows.
        StopMove();
        other.Node.Destroy();
        if (other.Node.Tag == "ObjWiner") Win();
        else Run(Grow());
    }

    protected override void OnBegin() => GameManager.Instance.UnBlockUI();

    protected override void OnUpdate()
    {
        controller.Move(move * Time.Step * speedMove, crouch: false, isJump);
        isJump = false;
    }

    static void Win()
    {
        Log.Info("Winer");
        LevelCommon.levelCommon.isWin = true;
        Verdicts.Win(pause: 0);
    }

    IEnumerable<Wait> Grow()
    {
        isCanMove = false;
        GameManager.Instance.BlockUI();
        Node.SetParent(right);
        // X is multiplied to keep its sign, so a mirrored -1 becomes -1.7, while Y goes straight
        // to 1.7.
        yield return TweenControl.GetInstance().Scale(Node, (Node.Scale.X * Growth, Growth), GrowingTime);

        GameManager.Instance.UnBlockUI();
        speedMove = GrownSpeed;
        controller.JumpForce += ExtraJumpForce;
        isCanMove = true;
    }
}
