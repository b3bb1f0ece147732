namespace OrlaMedia.Level52;

/// <summary>What the steam hid: Grandpa sings in the bath, is seen, hides, and comes up with his duet partner.</summary>
static class Story
{
    /// <summary>Places inside the story: Grandpa low in the foam and up, and the duck on his head.</summary>
    static readonly Vec2 Under = (-20, -240), Up = (-20, -213), DuckDown = (110, -240), OnHisHead = (-20, -65);

    /// <summary>The two children and the cat as the story shows them.</summary>
    public const string Boy = "boy watching", Girl = "girl watching", Cat = "cat watching";

    public static Clip[] Clips =>
    [
        new Clip(GamePlay.Story[0]).Lasting(1.4f).Move("grandpa", 0, 0.5f, Up).Act("grandpa", 0.4f, Moves.Talk)
            .Show("notes", 0.5f).Sounding(0.5f, Sfx.Boing).Saying(0.5f, "grandpa", "La-la-laaa!", seconds: 1),
        new Clip(GamePlay.Story[1]).Lasting(1.1f).Act("grandpa", 0, Moves.Shock).Act(Boy, 0, Moves.Shock)
            .Act(Girl, 0, Moves.Shock).Hide("notes", 0)
            .Saying(0.1f, "grandpa", "Eek! Knock first!", seconds: 1),
        new Clip(GamePlay.Story[2]).Lasting(0.8f).Move("grandpa", 0, 0.3f, Under).Hide("grandpa", 0.3f).Sounding(0.3f, Sfx.Splash),
        new Clip(GamePlay.Story[3]).Lasting(0.9f).Show("duck", 0).Move("duck", 0, 0.4f, DuckDown + (0, 50))
            .Sounding(0.1f, Sfx.Pop),
        new Clip(GamePlay.Story[4]).Lasting(1.4f).Show("grandpa", 0).Move("grandpa", 0, 0.5f, Up).Hop("duck", 0, 0.5f, OnHisHead, height: 60)
            .Act("grandpa", 0.5f, Moves.Laugh).Act(Boy, 0.5f, Moves.Laugh).Act(Girl, 0.5f, Moves.Cheer).Sounding(0.5f, Sfx.Sparkle)
            .Saying(0.6f, "grandpa", "Meet my duet partner!", seconds: 4),
        new Clip(GamePlay.Story[5]).Lasting(1).Swing("duck", -8, 8).Swing("notes", -6, 6).Show("notes", 0).Looped(),
    ];
}
