namespace Level44;

/// <summary>The first shake brings down an egg. Once its pieces have been cleared away, the second wins.</summary>
sealed class GamePlay : ScreenLevel
{
    const float ShakeForce = 3, FadeTime = 0.5f;

    public required Node right, left, egg, tree;
    public Person person = null!;
    public bool isCanShake = true;

    public void ActiveEgg()
    {
        foreach (var piece in new[] { right, left })
        {
            piece.Show();
            piece.SetParent(tree);
        }
        person.ChangeImg(1);
    }

    public void RemoveMoveTriggerEgg()
    {
        foreach (var piece in new[] { right, left })
        {
            piece.Require<MoveTrigger>().Remove();

            // A piece that is still gliding must not brush the person again and re-arm the shake.
            piece.Require<Collider>().Enabled = false;
            TweenControl.GetInstance().FadeAnfa(piece.Require<Sprite>(), 0, FadeTime, piece.Destroy);
        }
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        LevelCommon.levelCommon.isWin = false;
    }

    protected override void OnUpdate()
    {
        var common = LevelCommon.levelCommon;
        if (common.isWin || !common.CheckDistanceAccention(Input.Acceleration, ShakeForce, true) || !isCanShake) return;

        isCanShake = false;
        if (egg.IsAlive)
        {
            egg.Show();
            return;
        }
        person.ChangeImg(3);
        Log.Info("Winner");
        GameManager.Instance.BlockUI();
        TweenControl.GetInstance().DelayCall(Node, 0.5f, () => Verdicts.Tick(pause: 0));
    }
}
