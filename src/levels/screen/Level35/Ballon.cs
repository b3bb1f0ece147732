namespace Level35;

/// <summary>A balloon, which takes the throw that is aimed at it.</summary>
sealed class Ballon : Component
{
    const float BurstTime = 0.5f;

    public required GamePlayy playy;
    public required Dart dart;

    /// <summary>Where the dart flies to. Its first child is the burst.</summary>
    public required Node point;

    /// <summary>1 if the dart turns left to face it, -1 if right.</summary>
    public int vectorr = 1;

    Vec2 _startPoint;

    public void ClickBtn()
    {
        if (!playy.isCanMove) return;
        playy.isCanMove = false;
        playy.numBallonExplose++;
        if (playy.IsLastThrow)
        {
            dart.Node.Children[0].Require<Graphic>().Hit = HitMode.Solid;
            point.LocalPosition += (Node.Size.X, 0);
        }
        dart.MoveToPoint(point, playy.IsLastThrow ? playy.ShowTime : Explose, vectorr);
    }

    public void Explose()
    {
        playy.PlayAudio();
        point.Children[0].Show();
        TweenControl.GetInstance().DelayCall(Node, BurstTime, () =>
        {
            if (!playy.IsLastThrow)
            {
                dart.SetupOrigin();
                playy.buttonn.Show();
            }
            playy.isCanMove = true;
            Node.Destroy();
        });
    }

    public void SetPosOriginPoint() => point.LocalPosition = _startPoint;

    protected override void OnBegin() => _startPoint = point.LocalPosition;
}
