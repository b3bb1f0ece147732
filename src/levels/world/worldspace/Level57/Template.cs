/*
 * Stacks the street scene so that the hedge covers both door and gardener, and gives GamePlay the
 * nodes it shows, hides and grows. The man and the girl each sit in a group with their own
 * skeleton, whose clips find them by name. Bubbles start at zero scale, while the shadow, knocking
 * and towel start hidden, so each appears only when the script calls for it. The shears are both
 * the draggable thing and the tool that rubs the hedge.
 */
namespace OrlaMedia.Level57;

/// <summary>The knocking comes from inside the hedge, where the gardener has been trapped since it grew over the door.</summary>
[Template("LevelDataNew/Level57")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Door = (140, -232), Man = (140, -405), Girl = (-205, -385), Stool = (-62, -332);

    /// <summary>
    /// The bubbles' own size. The script grows the first two to twice their size and the last two to their size, so each
    /// pair is drawn to end up this large.
    /// </summary>
    const float Grown = 1.25f, GrownTwice = Grown / 2;

    protected override void Build(Stage stage)
    {
        stage.Ask("Who is knocking\nat the door?", tip: "The door is under the hedge! Trim it all away with the shears.");
        stage.Backdrop("places/street no-lamp");
        stage.Image("front-door", Door);

        var men = stage.Group("man's clips");
        stage.In(men).Figure("gardener", Cast.Farmer.Feeling(Face.Dizzy), Man, 0.62f).Node.InFront(1);
        // The layers run gardener 1, hedge 3, shadow 4, towel 5, bubbles 6. The shadow therefore
        // shows on top of the uncut hedge while the gardener stays behind it.
        var shadow = stage.Image("man-shadow", Man + (110, -12), name: "shadow").InFront(4).Hidden();
        var hedge = stage.Image("hedge", Door + (0, 4), name: "hedge").InFront(3);
        // These bushes are not part of the rubbing; GamePlay hides them together when the hedge is
        // done.
        var overgrowth = stage.Group("overgrowth");
        stage.In(overgrowth).Image("things/bush", Door + (-150, 140), 0.7f);
        stage.In(overgrowth).Image("things/bush", Door + (150, 175), 0.6f).Flipped();

        var women = stage.Group("girl's clips");
        var girl = stage.In(women).Figure("girl", Cast.Girl.Hair(Cast.BlackHair).Wearing("hair:bob"), Girl, 0.72f);
        stage.Decoy(girl.Node, girl, "That hedge grew\nso fast this year!");

        // The shears lie ready on a stool between the girl and the hedge.
        stage.Image("things/stool", Stool, 0.8f, "stool");
        // Carried hands back the DragObject, which both the rub and the script below need.
        var shears = stage.Image("shears", Stool + (0, 80), 0.8f, "shears").Tilted(-70).Carried();
        // The script scales the outer group and the text's own scale sits inside it, so the two
        // multiply: 2 x 0.625 for the first pair and 1 x 1.25 for the last both give 1.25.
        Node Talk(string name, string text, Vec2 at, float scale)
        {
            var talk = stage.Group(name, at).InFront(6);
            stage.In(talk).Bubble(text, Vec2.Zero).Scale = Vec2.All(scale);
            // Zero scale keeps the bubble out of sight without hiding it, because the script only
            // grows it and never calls Show on it.
            talk.Scale = Vec2.Zero;
            return talk;
        }

        var knock = stage.Group("knocking", Door + (0, 215)).Hidden();
        stage.In(knock).Image("effects/burst", (-60, 0), 0.5f, "knock left");
        stage.In(knock).Image("effects/burst", (60, 0), 0.5f, "knock right");
        // The two bursts swing in opposite directions, and the loop runs on until GamePlay hides
        // the group.
        stage.In(knock).Animator(new Clip("knock").Lasting(0.4f).Swing("knock left", -12, 12).Swing("knock right", 12, -12).Looped());

        var towel = stage.Group("towel scene", Man + (0, 250)).InFront(5).Hidden();
        stage.In(towel).Image("towel", scale: 0.6f, name: "towel");
        stage.In(towel).Animator(new Clip("wipe").Lasting(0.5f).Bob("towel", (-20, 0), (20, 0)).Looped());

        // The man's coming out must not loop, as its single end, after 1.6 seconds, starts the
        // closing scene. His first clip has a name GamePlay does not react to, so it can loop
        // freely until then. The third and fourth bubbles share one spot, which works because the
        // third is hidden before the fourth grows.
        stage.Script(new GamePlay
        {
            scratch = stage.Rub(hedge, shears, brush: 75),
            dragObject = shears,
            objManShadow = shadow,
            objBg_1 = overgrowth,
            objTalk_1 = Talk("knock knock", "Knock knock!", Door + (-40, 260), GrownTwice),
            objTalk_2 = Talk("who is there", "Who's there?", Girl + (30, 330), GrownTwice),
            objTalk_3 = Talk("punchline", "Your gardener! Stuck\nin there since May!", Man + (-120, 380), Grown),
            objTalk_4 = Talk("wages", "Phew! Now, about\nmy wages...", Man + (-120, 380), Grown),
            objAnimKhan = towel,
            skeletonAnimationGirl = stage.In(women).Skeleton(
                new Clip(GamePlay.GirlWaits).Lasting(0.8f).Swing("girl", -2, 2).Looped(),
                new Clip(GamePlay.GirlFright).Lasting(0.8f).Act("girl", 0, Moves.Shock),
                new Clip(GamePlay.GirlWorried).Lasting(0.9f).Act("girl", 0, Moves.Think).Looped(),
                new Clip(GamePlay.GirlLaughs).Lasting(0.9f).Act("girl", 0, Moves.Laugh).Looped(),
                new Clip(GamePlay.GirlCheers).Lasting(0.9f).Act("girl", 0, Moves.Cheer).Looped()),
            skeletonAnimationMan = stage.In(men).Skeleton(
                new Clip("lv35_boy1").Lasting(1).Looped(),
                new Clip(GamePlay.ManComesOut).Lasting(1.6f).Act("gardener", 0, Moves.Shock).Sounding(0, Sfx.Whoosh)
                    .Shift("gardener", (0.3f, (0, 0)), (0.6f, (0, 40)), (1, (0, 0))).Act("gardener", 1, Moves.HandsUp),
                new Clip(GamePlay.ManTalks).Lasting(1).Act("gardener", 0, Moves.Talk).Looped()),
            audioClipGoCua = Sfx.Thud,
            AnimGoCua = knock,
        });
    }
}
