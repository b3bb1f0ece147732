namespace V3.Level15;

/// <summary>
/// Four buttons, drawn at random from a pool, light up one after another at their places; then a row of buttons comes out,
/// and they must be pressed in the same order. The first wrong press loses, and the next copy draws a new order.
/// </summary>
sealed class GamePlay : ThirdGenLevel
{
    /// <summary>How many right presses win.</summary>
    public const int Presses = 4;

    /// <summary>The whole show, in seconds; each button has its share.</summary>
    public float timeDelay = 5;

    public required List<Node> transPosStart;

    /// <summary>The pool; a button's id is its place among its siblings. Each has its flash and, first, its highlight.</summary>
    public required List<Node> transBtnRandom;

    /// <summary>The buttons to press; the one at index k stands for id k.</summary>
    public required List<CircleCollider> btnsClick;

    public List<int> lstId = [];
    public int currentClick;
    public required Node objStart, objEnd;
    public List<Node> transSaveBtn = [];

    protected override void OnBegin()
    {
        RandomBtns();
        Run(RandomEffectBtns());
    }

    public void RandomBtns()
    {
        foreach (var place in transPosStart)
        {
            var button = transBtnRandom[Dice.Range(0, transBtnRandom.Count)];
            transSaveBtn.Add(button);
            button.Position = place.Position;
            lstId.Add(button.SiblingIndex);
            transBtnRandom.Remove(button);
        }
    }

    /// <summary>The flashes, one at a time; the last stays lit until the buttons come out.</summary>
    public IEnumerable<Wait> RandomEffectBtns()
    {
        foreach (var button in btnsClick) button.Node.Hide();
        var n = transSaveBtn.Count;
        for (var i = 0; i < n; i++)
        {
            Flash(transSaveBtn[Math.Clamp(i - 1, 0, n - 1)], false);
            Flash(transSaveBtn[i], true);
            yield return Wait.Seconds(timeDelay / n);
        }
        HideBtns();
    }

    public void HideBtns()
    {
        foreach (var button in transSaveBtn)
        {
            Flash(button, false);
            button.Hide();
        }
        foreach (var button in btnsClick)
        {
            button.Node.Show();
            button.Enabled = true;
        }
    }

    public void ClickBtn(int id)
    {
        if (currentClick >= Presses) return;

        var expected = lstId[currentClick];
        var step = transSaveBtn[currentClick];
        step.Show();
        if (id != expected)
        {
            foreach (var button in btnsClick) button.Enabled = false;
            LoseGame();
            return;
        }

        step.Children[0].Show();
        btnsClick[id].Enabled = false;
        currentClick++;
        if (currentClick < Presses) return;
        GameManager.Instance.BlockUI();
        WinGame();
        objStart.Hide();
        objEnd.Show();
    }

    /// <summary>Shows where and what the flashes were.</summary>
    public void ShowHint()
    {
        foreach (var button in transSaveBtn) button.Show();
    }

    public void WinGame() => ShowTick();

    public void LoseGame()
    {
        ReportLoss();
        ShowCross(Reload);
    }

    static void Flash(Node button, bool on)
    {
        button.Children[0].Active = on;
        button.Require<Animator>().Enabled = on;
    }
}
