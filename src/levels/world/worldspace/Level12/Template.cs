namespace OrlaMedia.Level12;

/// <summary>No drink brings grandpa's pep back for long. But that is a grandfather clock, and it can be turned back.</summary>
[Template("LevelDataNew/Level12")]
sealed class Template : WorldTemplate
{
    static readonly Character Grandpa = Cast.Grandfather;

    // The same suit and the same moustache at every age.
    static readonly Character Lad = Grandpa.Without("wrinkles").Wearing("hair:spiky", "shorts").Hair(Cast.BlackHair).AsChild();
    static readonly Character Baby = Cast.Baby.Skin(Palette.SkinTan).Hair(Cast.BlackHair).Wearing("moustache", "bow-tie");

    /// <summary>
    /// The photo is the clue, so it hangs large in the top corner, right of the backdrop's disco ball and above where any remark
    /// rises; the meter hangs over the clock, which stands a little smaller and lower so that its whole glow shows below it.
    /// </summary>
    static readonly Vec2 ClockAt = (-212, -26), MeterAt = (-218, 310), PhotoAt = (200, 275);

    /// <summary>The drinks stand either side of Grandpa's feet: under the clock, and before the girl.</summary>
    const float CoffeeX = -190, FizzX = 200;

    const float ClockScale = 0.8f, MeterScale = 0.7f, PhotoScale = 1.1f;

    /// <summary>Where the clock's twinkle rises, on the clock's crown.</summary>
    const float CrownHeight = 205;

    protected override void Build(Stage stage)
    {
        stage.Ask("Grandpa is out of pep.\nGet him dancing again!",
            tip: "He had plenty when he was young. Click the grandfather clock to turn it back.");
        stage.HasPlayMore();
        stage.Backdrop("places/dance-hall");
        var cartoons = new Cartoons(stage);

        // The clock glows and twinkles, and beside it hangs the proof of what Grandpa was like when he was young.
        // A still glow: a pulsing one this large costs more frame time than it is worth; the twinkle gives the movement.
        stage.Image("glow", ClockAt, ClockScale, name: "clock glow");
        var clock = stage.Puppet("clock", ClockAt, ClockScale).KeptInSight();
        stage.Emitter("effects/sparkle", ClockAt + (0, CrownHeight * ClockScale), perSecond: 1.5f, name: "clock twinkle");
        var photo = stage.Image("photo", PhotoAt, name: "photo").KeptInSight();
        stage.In(photo).Figure("young grandpa", Lad, (-22, -78), 0.4f).Play(Moves.Cheer);
        stage.In(photo).Text("CHAMPION", (0, -118), 26, Palette.Ink);
        photo.Scale = Vec2.All(PhotoScale);
        // The meter's own clips pulse and swing it, so the smaller size is its holder's.
        var meterWall = stage.Group("meter wall", MeterAt);
        meterWall.Scale = Vec2.All(MeterScale);
        var meter = stage.In(meterWall).Puppet("meter");
        stage.In(meter).Text("PEP", (0, 62), 36, Palette.White);
        var reading = stage.In(meter).Text($"{GamePlay.OpeningReading}", (68, -14), 52, Palette.White, "reading");
        var greenLine = stage.In(meter).Image("green-line", (-52, -14)).Hidden();
        meter.Add(new Animator(cartoons.MeterRunsDown, Cartoons.MeterTurnsGreen, Cartoons.MeterSpikes) { Enabled = false });

        // Remarks keep off the faces of those who are not speaking.
        var grandpa = stage.Figure("grandpa", Grandpa, Cartoons.DanceSpot, 0.95f).Play(Moves.Dance);
        stage.Figure("lad", Lad, Cartoons.DanceSpot, 1.05f).Play(Moves.Dance).Node.KeptInSight().Hide();
        stage.Figure("baby", Baby, Cartoons.BabySpot, 1.2f).Node.KeptInSight().Hide();
        var girl = stage.Figure("girl", Cast.Girl.Skin(Palette.SkinTan).Hair(Cast.BlackHair), Cartoons.GirlsSpot)
            .Play(Moves.Dance);
        grandpa.Node.KeptInSight();
        girl.Node.KeptInSight();
        stage.Decoy(grandpa.Node, remark: "Zzz... if only I were seven again...");
        stage.Decoy(girl.Node, girl, "Grandpa was a champion, once upon a TIME.");
        var drink = stage.Image("drink", scale: 0.8f).Hidden();

        var endIcon = stage.Image("effects/crying-face", (0, 130), name: "end icon").InFront(30).Hidden();
        var script = stage.Script(new GamePlay
        {
            skeletonAnimationlevel1 = stage.Skeleton(
                Cartoons.Waiting, cartoons.Dosed, cartoons.TurnedBack, cartoons.GirlsTurn, cartoons.GirlsEnding),
            dongho = stage.Group("rewind").Hidden(),
            dientimXanh = greenLine,
            BangDienTu = meter,
            ShowDienTuDo = cartoons.MeterRunsDown,
            textMeshChiSo = reading,
            listClickObject = [],
            ChooseMoreChoice = stage.Group("bonus choice"),
            failIcon = endIcon,
            spriteFalseIcon = endIcon.Require<Sprite>(),
            spriteFalse = stage.Art("ui/mark-cross"),
            spriteKhoc = stage.Art("effects/crying-face"),
        });

        Node Offer(string kind, float x) => stage.Choice($"drink kind:{kind}", (x, -372), name: kind, side: 128, onChosen: () =>
        {
            drink.ShowVariant($"kind:{kind}");
            drink.LocalPosition = (x, -372);
            drink.Show();
            script.OnChooseKimTiem();
        });
        var clockCase = stage.Area("clock case", clock.LocalPosition, clock.Size).KeptInSight().OnClick(script.OnChooseDongHo);
        script.listClickObject.AddRange(Offer("coffee", CoffeeX), Offer("fizz", FizzX), clockCase);

        // Two clips lead from a choice to the script's next step, by their last event.
        var asides = stage.Animator(Animator.Still,
            Cartoons.Rewind.CallAtEnd(script.CheckDongHoQuayDone), cartoons.WrongWay.CallAtEnd(script.OnDonePlayChooseGirl));
        script.dongho.WhenShown(() => asides.Play(Cartoons.Rewind.Name));
        script.ChooseMoreChoice.WhenShown(() => stage.Say(girl, "Can I have a go with the clock?", Moves.Wave, seconds: 4));
        stage.In(script.ChooseMoreChoice).Button("Let her try", (0, -372), width: 280, onClick: () =>
        {
            script.OnChooseGirl();
            asides.Play(cartoons.WrongWay.Name);
        });
    }
}
