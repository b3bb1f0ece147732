namespace Level143;

/// <summary>Fades a little at every click, and wins when next to nothing is left of it.</summary>
sealed class TanDo : Component, IClickHandler
{
    const float FadePerClick = 0.2f;
    const float AsGoodAsGone = 0.1f;

    Sprite _image = null!;

    public void OnClick(Pointer finger)
    {
        _image.Alpha -= FadePerClick;
        if (_image.Alpha > AsGoodAsGone) return;

        Log.Info("Winer");
        Verdicts.Win();
    }

    protected override void OnBegin() => _image = Node.Require<Sprite>();
}
