namespace OrlaMedia.Level20;

/// <summary>A make-over: tools are used in the order of their ids, and each changes the look behind a puff of smoke.</summary>
sealed class GamePlay : Component
{
    const int PolishId = 2;
    const float SmokeScale = 0.7f;

    public required List<DragObject> dragObjects;

    /// <summary>The id of the tool whose turn it is.</summary>
    public int currentId;

    /// <summary>The look at first, one after each tool, and a final one.</summary>
    public required List<Art> sprites;

    public required Sprite imgGirl;
    public required Node transPosEffect;

    /// <summary>The one tool that looks different while it is held.</summary>
    public required Art polishOff, polishOn;

    bool _isCallWin;

    protected override void OnBegin()
    {
        foreach (var tool in dragObjects) (tool.onBeginDrag, tool.onEndDrag) = (held => ShowPolish(held, polishOn), OnEndDrag);
    }

    static void ShowPolish(DragObject tool, Art look)
    {
        if (tool.id == PolishId) tool.Node.Require<Sprite>().Art = look;
    }

    void OnEndDrag(DragObject tool)
    {
        if (tool.id != currentId || !tool.Node.Require<CheckDistanceLimit>().CheckDistanceTarget())
        {
            tool.ResetPosAndScale();
            ShowPolish(tool, polishOff);
            return;
        }

        tool.Enabled = false;
        var isLast = currentId >= sprites.Count - 3;
        if (isLast) GameManager.Instance.BlockUI();
        MonoUtils.instance.ShowEffect(transPosEffect.Position, SmokeScale, () => UseUp(tool), isLast ? Finish : null);
    }

    void UseUp(DragObject tool)
    {
        ShowNextLook();
        tool.Node.Destroy();
    }

    void Finish()
    {
        ShowNextLook();
        if (!_isCallWin) Verdicts.Tick(delay: 0.75f);
        _isCallWin = true;
    }

    void ShowNextLook() => imgGirl.Art = sprites[Math.Min(++currentId, sprites.Count - 1)];
}
