namespace OrlaMedia.Level12;

/// <summary>The level's clips. Their beats are set to the moments at which the script moves the meter.</summary>
sealed class Cartoons(Stage stage)
{
    /// <summary>Low enough that a remark over the girl clears Grandpa's head, and his own clears the photo.</summary>
    public static readonly Vec2 DanceSpot = (15, -340);

    /// <summary>A step nearer the clock, so that the girl's last remark clears the baby's head.</summary>
    public static readonly Vec2 BabySpot = DanceSpot + (-85, 0);

    /// <summary>
    /// Where the girl dances, and where she speaks from: a remark over her there keeps off the clock, which she has to stand
    /// in front of to turn.
    /// </summary>
    public static readonly Vec2 GirlsSpot = (262, -290);

    /// <summary>Places for the middle of a child.</summary>
    static readonly Vec2 AtTheClock = (-190, -140), MidFloor = (100, -125);

    /// <summary>A hop to the clock or back, in seconds.</summary>
    const float HopTime = 0.5f;

    /// <summary>Short, since a drink has to wait for the end of a pass.</summary>
    public static Clip Waiting => new Clip(GamePlay.Waiting).Lasting(0.8f).Swing("pendulum", -9, 9).Looped();

    public static Clip Rewind => ClockSpins(turns: 4).Named("rewind");

    public static Clip MeterTurnsGreen => new Clip(GamePlay.TriggerShowXanh).Lasting(0.5f)
        .Look("", 0, "green").Pulse("", (1.05f, 1.05f)).Looped();

    public static Clip MeterSpikes => new Clip(GamePlay.ShowLoser).Lasting(1.5f).Swing("", 0, 5, 7)
        .Hide("green-line", 0).Do("", 0, meter => meter.HideVariant("green")).Look("", 0, "line:wild")
        .Look("", 1.5f, "line:snore");

    public Clip MeterRunsDown => new Clip("run down").Look("", 1.4f, "line:snore")
        .Call(0.3f, () => Play("grandpa", Moves.Dizzy))
        .Call(1.4f, () => Play("grandpa", Moves.Sleep))
        .Call(1.4f, () => Play("girl", Moves.Sulk));

    public Clip Dosed => new Clip(GamePlay.Dosed)
        .Hop("drink", 0, 0.5f, DanceSpot + (75, 255), height: 90).Rotate("drink", 0.5f, 0.8f, 60).Hide("drink", 1.5f)
        .Act("grandpa", 0.5f, Moves.Eat).Act("grandpa", 1.5f, Moves.Shock).Sounding(1.5f, Sfx.Boing)
        .Act("grandpa", 2, Moves.Dance.FittedTo(0.25f)).Act("girl", 2, Moves.Cheer).Sounding(2, Sfx.Whoosh)
        .Shift("grandpa", (2, (0, 0)), (2.25f, (-200, 60)), (2.6f, (110, 130)), (2.9f, (-130, 40)), (3.2f, (0, 0)))
        .Act("grandpa", 3.2f, Moves.Sleep).Sounding(3.2f, Sfx.Thud).Act("girl", 3.2f, Moves.Sulk)
        .Saying(3.4f, "girl", "That lasted one second.", seconds: 2);

    public Clip TurnedBack => new Clip(GamePlay.TurnedBack).Lasting(3)
        .With(Becomes("grandpa", "lad")).Act("lad", 0, Moves.Shock).Act("girl", 0.4f, Moves.Shock)
        .Saying(0.9f, "lad", "Seven again! And I kept the moustache!", seconds: 2)
        .Act("lad", 2, Moves.Dance.FittedTo(0.6f)).Act("girl", 2, Moves.Dance.FittedTo(0.6f)).Sounding(2, Sfx.Discovery)
        .Hop("lad", 2.4f, 3, MidFloor, height: 120).Rotate("lad", 2.4f, 3, 360);

    /// <summary>She turns the clock and hops back to her spot before she speaks, so her remark keeps off the clock.</summary>
    public Clip WrongWay => new Clip("wrong way").Lasting(5)
        .Act("girl", 0, Moves.Jump).Hop("girl", 0.1f, 0.8f, AtTheClock, height: 260).Act("girl", 0.9f, Moves.Cheer)
        .With(ClockSpins(turns: -4), at: 0.9f)
        .With(Becomes("lad", "grandpa"), at: 2.1f).Act("grandpa", 2.1f, Moves.Dance).Act("grandpa", 3.6f, Moves.Sleep)
        .Hop("girl", 2.2f, 2.2f + HopTime, GirlsSpot, height: 120)
        .Act("girl", 2.7f, Moves.Shock).Saying(2.8f, "girl", "Oops, wrong way!", seconds: 1.6f);

    public Clip GirlsTurn => new Clip(GamePlay.GirlsTurn).Lasting(5.2f)
        .Act("girl", 0, Moves.Cheer).Hop("girl", 0, HopTime, AtTheClock, height: 200)
        .With(ClockSpins(turns: 9).FittedTo(1.4f), at: HopTime)
        .With(Becomes("grandpa", "baby"), at: 1.8f).Hop("girl", 2, 2 + HopTime, GirlsSpot, height: 120)
        .Act("girl", 2.5f, Moves.Shock)
        .Act("baby", 3, Moves.Cry).Saying(3, "baby", "WAAAAAH!", seconds: 2).Act("girl", 3, Moves.Shiver)
        .Act("baby", 4.8f, Moves.Sleep);

    public Clip GirlsEnding => new Clip(GamePlay.GirlsEnding).Lasting(1)
        .Act("girl", 0, Moves.Sulk).Saying(0, "girl", "Now I have to babysit Grandpa.", seconds: 2);

    /// <summary>Backwards for a positive number of turns.</summary>
    static Clip ClockSpins(int turns) => new Clip("spin").Lasting(1.3f).Sounding(0, Sfx.Whoosh)
        .Rotate("minute-hand", 0, 1.3f, turns * 360).Rotate("hour-hand", 0, 1.3f, Math.Sign(turns) * 360).Swing("clock", 0, 2, 6);

    static Clip Becomes(string before, string after) => new Clip("change").Sounding(0, Sfx.Sparkle)
        .Do(before, 0, figure => MonoUtils.instance.ShowEffect(figure.Position)).Hide(before, 0.35f).Show(after, 0.35f);

    void Play(string name, Clip move) => stage.Scene[name].Require<Figure>().Play(move);
}
