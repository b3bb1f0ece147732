namespace OrlaSpecial.Level1;

/// <summary>
/// A cartoon with two choices of two. Uon or Tam comes first, then Ot or Banh; Tam and Banh are right. A wrong choice plays its
/// scene and is offered again, so nothing is ever lost.
/// </summary>
sealed class GamePlay : Component
{
    const float OpeningDelay = 0.5f;
    const float BubbleScale = 1.2f;

    /// <summary>Closes over the scene and opens again. Only the first opening is asked for; the rest follow unasked.</summary>
    public required Animator animZoom;

    /// <summary>The scene.</summary>
    public required Animator animTotal;

    /// <summary>Uon's scene: a lead-in, and a loop that is given two passes.</summary>
    public required Clip clipChuyenCanh13, clip3;

    /// <summary>Tam's scene, in two halves.</summary>
    public required Clip clipChuyenCanh12, clip2;

    /// <summary>Ot's scene.</summary>
    public required Clip clip5;

    public required Clip clipZoomIn, clipZoomOut;

    /// <summary>The two pairs of buttons.</summary>
    public required Node objUonTam, objBanhOt;

    /// <summary>The chosen things, each of which plays a short animation when it is shown.</summary>
    public required Node objUon, objTam, objOt, objBanh;

    /// <summary>The speech bubble of the first question.</summary>
    public required Node objTalk;

    /// <summary>The tip for the second question.</summary>
    public required string tipText_2;

    public bool isWin;

    /// <summary>What the last choice leads to once the zoom has opened again.</summary>
    public Action? returnEvent;

    public void ClickUon() => Choose(objUonTam, objUon, then: AskFirstQuestion);

    public void ClickTam() => Choose(objUonTam, objTam, then: () =>
    {
        objBanhOt.Show();
        LevelManager.Instance.tipText = tipText_2;
    });

    public void ClickOt() => Choose(objBanhOt, objOt, then: objBanhOt.Show);
    public void ClickBanh() => Choose(objBanhOt, objBanh, then: null);

    public void RunAnimAfterUon()
    {
        PlayScene(objUon, "0_1");
        Run(CutTo("reset_0", after: 2 * clip3.Length + clipChuyenCanh13.Length));
    }

    public void RunAnimAfterTam()
    {
        PlayScene(objTam, "0_0");
        Run(CutTo("2_4", after: clipChuyenCanh12.Length + clip2.Length));
    }

    public void RunAnimAfterOt()
    {
        PlayScene(objOt, "1_1");
        Run(CutTo("reset_1", after: clip5.Length));
    }

    public void RunAnimAfterBanh() => PlayScene(objBanh, "1_0");

    public void RunAfterAnimZoomOut() => returnEvent?.Invoke();

    public void WinGame()
    {
        if (!isWin) Verdicts.Tick();
        isWin = true;
    }

    protected override void OnBegin() => Run(Opening());

    IEnumerable<Wait> Opening()
    {
        yield return Wait.Seconds(OpeningDelay);
        animZoom.SetTrigger("zoom_out");
        yield return Wait.Seconds(clipZoomOut.Length);
        AskFirstQuestion();
    }

    void AskFirstQuestion()
    {
        objUonTam.Show();
        objTalk.Scale = Vec2.Zero;
        objTalk.Show();
        TweenControl.GetInstance().Scale(objTalk, Vec2.All(BubbleScale), 0.3f);
    }

    void Choose(Node buttons, Node chosen, Action? then)
    {
        buttons.Hide();
        chosen.Show();
        objTalk.Hide();
        returnEvent = then;
    }

    void PlayScene(Node chosen, string trigger)
    {
        chosen.Hide();
        animTotal.SetTrigger(trigger);
    }

    IEnumerable<Wait> CutTo(string trigger, float after)
    {
        yield return Wait.Seconds(after);
        animZoom.SetTrigger("zoom_in");
        yield return Wait.Seconds(clipZoomIn.Length);
        animTotal.SetTrigger(trigger);
    }
}
