namespace Level24;

/// <summary>Changes its picture and wins when the phone is laid face down. Clicking it is wrong.</summary>
sealed class Lapt : Component, IClickHandler
{
    public required Art img2;

    bool isCanCheck = true;

    public void OnClick(Pointer finger) => Verdicts.Wrong();

    protected override void OnUpdate()
    {
        if (!isCanCheck || !Phone.Is(EnumAccention.FaceDown)) return;

        isCanCheck = false;
        Node.Require<Sprite>().ShowAtNativeSize(img2);
        Verdicts.Win(pause: 0);
    }
}
