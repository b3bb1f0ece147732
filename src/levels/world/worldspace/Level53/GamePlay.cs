namespace OrlaMedia.Level53;

/// <summary>
/// Two things go onto their places, the first one first; each placement moves the scene on to its next state. The second
/// fades the last state in, and that fade carries the win, so the input closes as it starts.
/// </summary>
sealed class GamePlay : Component
{
    const float FadeTime = 0.3f;

    public required List<DragObject> dragObjects;
    public required List<Node> target;
    public float radius = 1.5f;
    public required Node State1, State2, State3;

    int _count;

    protected override void OnBegin() => Init();

    void Init()
    {
        foreach (var item in dragObjects) item.onEndDrag = OnEndDrag;
        target.ForEach(place => place.Hide());
        State2.Hide();
        State3.Hide();
        State1.Show();
    }

    void OnEndDrag(DragObject item)
    {
        if (_count > 1) return;
        var i = dragObjects.IndexOf(item);
        var isOnPlace = item.Node.DistanceTo(target[i]) <= radius;
        if (isOnPlace && _count == 0 && i == 0)
        {
            item.Node.Hide();
            State1.Hide();
            MonoUtils.instance.FadeIn(State2, FadeTime);
            _count = 1;
        }
        else if (isOnPlace && _count == 1)
        {
            _count = 2;
            State1.Hide();
            State2.Hide();
            GameManager.Instance.BlockUI();
            MonoUtils.instance.FadeIn(State3, FadeTime, WinGame);
        }
        else
        {
            item.ResetPosAndScale();
        }
    }

    void WinGame()
    {
        if (IsAlive) Verdicts.Win();
    }
}
