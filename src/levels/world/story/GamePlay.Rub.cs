/*
 * Runs the second stage from its opening to its win. The "fun" clip opens the rubbing through
 * InitLevel2TalkDone, finished rubbing calls OnRubbedAway, and that schedules StartlePair. From
 * there the ends of the pair's clips drive the rest: panic, flight, then the fade and the win.
 */
namespace OrlaStory.Level1;

// The second stage: a patch is rubbed away, and the pair behind it panic and run.
sealed partial class GamePlay
{
    public const string CosyClip = "1_couple hon nhau", PanicClip = "2_couple hoang hot", FleeClip = "3_2girl bo chay";

    public Scratch scratch = null!;

    /// <summary>The patch.</summary>
    public Node vungXoa = null!;

    /// <summary>One person twice: knocking, and then cross.</summary>
    public Node GirlGoCua = null!, GirlGianDu = null!;

    /// <summary>The pair.</summary>
    public Skeleton animLevel2Xoa = null!;

    /// <summary>What fades once they have gone.</summary>
    public Sprite nhaVs = null!;

    public Animator peopleAnimLv2 = null!;
    public Node EffectCoupleLevel2 = null!;

    public void NextLevel1Click()
    {
        Level1_S2.Hide();
        Level2.Show();
        peopleAnimLv2.SetTrigger("fun");
        animLevel2Xoa.Completed += OnPairClipEnded;
    }

    public void InitLevel2TalkDone()
    {
        scratch.Node.Show();
        scratch.onCompleteScratch = _ => OnRubbedAway();
        scratch.onEndDrag = rub => rub.dragObject?.ResetPosAndScale();
    }

    void OnRubbedAway()
    {
        vungXoa.Hide();
        peopleAnimLv2.SetTrigger("surprised");
        CountSolved(stage: 2);
        // The timer is tied to this component and not to the scratch node, which the next line
        // destroys.
        Timer.Schedule(this, 0.4f, StartlePair);
        scratch.Node.Destroy();
    }

    void StartlePair()
    {
        animLevel2Xoa.Play(PanicClip, loop: false);
        EffectCoupleLevel2.Hide();
        GirlGianDu.Show();
        sound.PlayCaught();
        GirlGoCua.Hide();
    }

    void OnPairClipEnded(Clip clip)
    {
        // Clips are told apart by the names the greenhouse scene gives them. The end of CosyClip
        // matches neither case and changes nothing.
        switch (clip.Name.Trim())
        {
            case PanicClip: animLevel2Xoa.Play(FleeClip, loop: false); break;
            case FleeClip: MonoUtils.instance.FadeOut(nhaVs, 1, () => ReportWin(buttonNextXoa)); break;
        }
    }
}
