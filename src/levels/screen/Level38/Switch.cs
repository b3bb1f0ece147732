namespace Level38;

/// <summary>Wins at a clean tap. A press that wanders does not count.</summary>
sealed class Switch : Component, IPressHandler, IDragHandler
{
    const float WinDelay = 0.5f;

    public required Art turnOn;
    public bool isDrag;

    public void OnPointerDown(Pointer finger) => isDrag = false;

    public void OnDrag(Pointer finger) => isDrag = true;

    public void TurnOn()
    {
        if (isDrag) return;
        Log.Info("Winner");
        GameManager.Instance.BlockUI();
        Node.Require<Sprite>().Art = turnOn;
        TweenControl.GetInstance().DelayCall(Node, WinDelay, () => Verdicts.Tick(pause: 0));
    }
}
