/*
 * Puts a draggable heart inside a trigger area between two jaws and connects the taps on it to the
 * Heart component. Each tap raises Heart's count and redraws the lamps from it; dragging the heart
 * out of the area makes Heart judge that count, then win or snap the jaws through their Rotators.
 * The template only adds the animals' reactions to either end.
 */
using Leel133;

namespace Level133;

/// <summary>
/// Bear's heart, on its way to the rabbit, has landed in a trap that bites whatever lies still. A heart that beats as a
/// heart should (ba-dum, as the two lamps on the trap say) gets out.
/// </summary>
[Template("LevelData/Level133")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 TrapAt = (0, -330);
    static readonly Vec2 HeartAt = (0, -215);
    /// <summary>
    /// There are as many lamps as Heart.Beats, and the two numbers are kept separately, so change
    /// them together or the lamps will mislead the player.
    /// </summary>
    static readonly Vec2[] LampsAt = [(-38, -322), (38, -322)];
    const float JawGap = 70;

    protected override void Build(Stage stage)
    {
        stage.Ask("Bear's heart fell into a trap.\nGet it out!",
            tip: "A heart goes ba-dum. Click the heart exactly twice, so that both lamps light, then drag it out.");
        stage.Script(new Gameplay());
        stage.Backdrop("places/forest");
        var bear = stage.Figure("bear", Cast.Bear.Feeling(Face.Worried), (-225, -440), 0.8f);
        var rabbit = stage.Figure("rabbit", Cast.Rabbit.Feeling(Face.Sly), (230, -440), 0.7f).Mirror();
        stage.Decoy(bear.Node, remark: "It goes ba-DUM when I see her. Ba... DUM.");
        stage.Decoy(rabbit.Node, remark: "A heart that lies still? The trap thinks it's a sausage.");

        stage.Image("trap", TrapAt);
        // The jaws are hinged as mirror images, at 0.92 and 0.08 of their width, so Heart can snap
        // them with equal and opposite angles.
        var left = stage.Image("jaw", TrapAt + (-JawGap, 95), name: "left jaw").HingedAt((0.92f, 0.05f));
        var right = stage.Image("jaw", TrapAt + (JawGap, 95), name: "right jaw").Flipped().HingedAt((0.08f, 0.05f));
        var lamps = LampsAt.Select(at => stage.Image("bulb", at, 0.8f, "lamp")).ToList();

        var area = stage.Group("jaws", HeartAt, (180, 170));
        var heart = stage.Image("effects/heart", HeartAt, 1.3f, "heart");
        // The collider is half the size of the picture, so the heart can still look partly caught
        // when it counts as out.
        heart.Draggable().Add(new BoxCollider { Size = heart.Size * 0.5f });
        var beating = heart.Add(new Heart { leftTrap = left.Add(new Rotator()), rightTrap = right.Add(new Rotator()) });
        heart.Add(new LevelEndedDisplay());
        // The area shares the heart's starting point, so the heart begins inside it, and leaving
        // it is what sets off the verdict. Other nodes are kept from touching it.
        area.Add(new BoxCollider { Size = area.Size }).TouchesOnly(heart);
        heart.OnClick(() =>
        {
            // The count goes up before the lamps are drawn, since they read it: one tap lights the
            // first lamp, two light both, and a third leaves both lit and brings the bear's
            // remark.
            beating.ChangeNumPointerClicks(1);
            heart.PunchScale(Vec2.All(0.25f), 0.3f);
            Sound.instance.Play(Sfx.Pop);
            for (var k = 0; k < lamps.Count; k++)
            {
                if (k < beating.numPointerClicks) lamps[k].ShowVariant("lit");
                else lamps[k].HideVariant("lit");
            }
            if (beating.numPointerClicks > lamps.Count) stage.Say(bear, "Ba-dum-dum-dum? That's a drum!");
        });

        stage.WhenLost(() => stage.Say(rabbit.Feel(Face.Shocked), "Snap! It wasn't beating right.", Moves.Shock));
        stage.WhenWon(() =>
        {
            stage.Burst(heart, "effects/heart");
            rabbit.Feel(Face.Love).Play(Moves.Love);
            stage.Say(bear.Feel(Face.Happy).Play(Moves.Cheer), "Ba-dum! It's for you, Hazel.", seconds: 4);
        });
    }
}
