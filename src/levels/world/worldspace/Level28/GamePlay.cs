/*
 * Completing the rub blocks input and runs Reveal, where each yielded wait holds back the next
 * step. With the default time, four waited fades and the closing pause take 4 x 0.5 + 0.6 = 2.6
 * seconds before the win.
 */
namespace OrlaMedia.Level28;

/// <summary>A bush is rubbed away, and the two behind it go through three poses.</summary>
sealed class GamePlay : RubLevel
{
    /// <summary>The bush.</summary>
    public required Node buicay;

    /// <summary>The pool, before and after.</summary>
    public required Node hoboi, hoboi1;

    public required Node boy1, girl1, boy2, girl2, boy3, girl3;
    public float timeChangState = 0.5f;

    static MonoUtils Fades => MonoUtils.instance;

    public void WinGame() => Verdicts.Tick();

    protected override void OnCompleteScratch()
    {
        GameManager.Instance.BlockUI();
        Run(Reveal());
    }

    IEnumerable<Wait> Reveal()
    {
        yield return ChangingState1();
        yield return ChangingState2();
        // The iterator is lazy: its steps run only as its waits are passed on.
        foreach (var fade in ChangingState3()) yield return fade;
        yield return Wait.Seconds(0.6f);
        WinGame();
    }

    Wait ChangingState1()
    {
        // The pool changes almost at once and is not waited for; the bush's fade ends this step by
        // calling done.
        Fades.CrossFade(hoboi, hoboi1, 0.01f);
        return Wait.ForCallback(done => Fades.FadeOut(buicay, timeChangState, done));
    }

    Wait ChangingState2()
    {
        // Not waited for: the girl's fade takes the same time, so her wait covers both.
        Fades.CrossFade(boy1, boy2, timeChangState);
        return Fades.CrossFade(girl1, girl2, timeChangState);
    }

    IEnumerable<Wait> ChangingState3()
    {
        yield return Fades.CrossFade(boy2, boy3, timeChangState);
        boy3.Get<Animator>()?.Enabled = true;
        girl2.Get<Animator>()?.Enabled = true;
        yield return Fades.CrossFade(girl2, girl3, timeChangState);
    }
}
