/*
 * Turns the hero's contacts into state: a node tagged Box gives back the footing that Jump spends,
 * other collisions lose once, and the ObjWiner trigger wins.
 */
namespace Level50;

/// <summary>Lands on platforms, wins at the goal and loses on anything else.</summary>
sealed class Person : Component, ICollisionHandler, ITriggerHandler
{
    public bool isRight = true;

    bool isGrounded = true;
    bool _isCanCheckLose = true;

    public bool IsGrounded => isGrounded;

    public void ChangeIsGround() => isGrounded = false;

    public void OnCollisionEnter(Collider other)
    {
        if (other.Node.Tag == "Box")
        {
            isGrounded = true;
        }
        else if (_isCanCheckLose)
        {
            _isCanCheckLose = false;
            // Set on a loss too, since GamePlay takes it to mean the level is over and stops
            // walking and jumping.
            LevelCommon.levelCommon.isWin = true;
            Verdicts.Lose();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != "ObjWiner") return;
        LevelCommon.levelCommon.isWin = true;
        Log.Info("Winer");
        Verdicts.Win(pause: 0);
    }
}
