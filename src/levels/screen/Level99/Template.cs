namespace Level99;

/// <summary>
/// Nothing on the pier can cheer her up while the fisherman's three-day-old catch sits under her nose. Holding it shut does.
/// </summary>
[Template("LevelData/Level99")]
sealed class Template : ScreenTemplate
{
    const float DeckY = -420;
    static readonly Vec2 GirlAt = (-170, DeckY);

    /// <summary>Big enough to see from the back of the pier.</summary>
    static readonly (float, float) StinkSize = (0.7f, 1);

    /// <summary>Her nose, from the middle of her face.</summary>
    static readonly Vec2 NoseOnFace = (0, -6);

    protected override void Build(Stage stage)
    {
        stage.Ask("She is in a foul mood.\nCheer her up!",
            tip: "It's the smell of the old fish. Right-click her nose to keep a finger on it, and wait 3 seconds.");
        stage.Backdrop("places/pier");

        var sailor = Cast.Man.Wearing("hat:beanie", "beard", "top:sweater").Hat(Palette.Red).Top(Palette.Blue);
        var fisherman = stage.Figure("fisherman", sailor.Feeling(Face.Happy), (215, DeckY), 1.15f).Mirror();
        var crate = stage.Image("catch", (20, -350), 1.2f, name: "fish crate");
        foreach (var (at, rate) in new[] { ((-15f, -295f), 1.4f), ((60f, -295f), 1.1f) })
        {
            stage.Emitter("stink", at, perSecond: rate).Require<Particles>().Scale = StinkSize;
        }

        var kid = Cast.Girl.Hair(Cast.BlackHair).Top(Palette.Violet).Shoes(Palette.Blue);
        var calm = stage.Figure("calm girl", kid.Feeling(Face.Happy), GirlAt, 1.4f);
        calm.Puppet.Color = calm.Puppet.Color.WithAlpha(0);
        var angry = stage.Figure("girl", kid.Feeling(Face.Angry), GirlAt, 1.4f).Play(Moves.Angry);
        var fuming = stage.In(angry.Puppet.Joint("head")).Image("effects/anger", (70, 120), 0.8f, name: "anger");
        var nose = stage.In(angry.Puppet.Joint("features")).Area("nose", NoseOnFace, (80, 70));
        var hold = nose.Add(new GirlNose { angryGirlImg = angry.Puppet, normalGirlImg = calm.Puppet });

        // A tap on the nose is answered by the hold, so it goes no further up to her own grumble.
        nose.OnClick(() => { });
        hold.onLetGo = held => stage.Say(angry, held < 1
            ? "Hey! Where did the pong go? Oh. It's back."
            : "Don't let go! For a moment I smelled nothing!", Moves.Angry);

        var sweet = fisherman.Hold(stage.Art("food/sweet"), grip: (0, 0));
        sweet.Name = "sweet";
        stage.Decoy(sweet, angry, "A sweet? Everything here tastes of old fish!");
        stage.Decoy(crate, fisherman, "Finest catch on the pier. Caught it on Monday!");
        stage.Decoy(angry.Node, remark: "Ugh! What is that SMELL?");
        fisherman.Node.OnClick(() => stage.Say(fisherman, "Fresh fish! Well, fresh on Monday.", Moves.Wave));

        // Her own callback ends the level, so the pay-off comes as she calms down rather than at the tick.
        nose.When(() => hold.isWin, () =>
        {
            fuming.Hide();
            stage.Burst(calm.Node, "effects/heart", 6);
            stage.Say(calm.Play(Moves.Cheer), "Ahh, I can't smell a thing. What a lubbly day!", seconds: 4);
            fisherman.React(Moves.Laugh);
        });
    }
}
