namespace level56;

/// <summary>A crate with a pick-up inside, which pops out when the crate is bumped and leaves the crate gone.</summary>
sealed class Box : Component
{
    const float PopTime = 0.7f, FadeTime = 0.5f;

    public required Node apple;
    public required Node point;
    public required Node transPrBackGround;

    bool _isOpened;

    public void AppearApple()
    {
        if (_isOpened) return;
        _isOpened = true;
        apple.Show();
        TweenControl.GetInstance().MoveLocal(apple, point.LocalPosition, PopTime, () =>
        {
            apple.SetParent(transPrBackGround);
            apple.Require<BoxCollider>().Enabled = true;
            TweenControl.GetInstance().FadeAnfa(Node.Require<Sprite>(), 0, FadeTime);
            Node.Destroy();
        });
    }
}
