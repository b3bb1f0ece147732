/*
 * Sets the clock above a plate on which the bones and the whole fish overlap. The Clock script
 * turns both hands after the finger, starting from random angles, and keeps a progress value
 * between 0 and 1. That value cross-fades the two sprites, and reaching 1 wins the level.
 */
namespace Level159;

/// <summary>
/// The pier cat has eaten the fisherman's catch, and only the bones are left on the plate. Turn the pier clock back and the
/// fish is whole again.
/// </summary>
[Template("LevelData/Level159")]
sealed class Template : ScreenTemplate
{
    const string Tip = "Turn back time! Drag round and round the clock, anticlockwise, and the fish comes back.";
    static readonly Vec2 ClockAt = (0, 120), PlateAt = (150, -330), FisherStands = (-200, -420), CatSits = (-40, -420);
    const float HourLength = 0.75f, MinuteLength = 1.05f;

    protected override void Build(Stage stage)
    {
        stage.Ask("The cat ate the fish!\nGet it back", Tip);
        stage.Backdrop("places/pier");
        var clock = stage.Image("pier-clock", ClockAt, name: "clock");
        var hour = Hand(stage.In(clock), "hour hand", HourLength);
        var minute = Hand(stage.In(clock), "minute hand", MinuteLength);
        stage.In(clock).Image("clock-pin", Vec2.Zero, name: "pin");

        stage.Image("plate", PlateAt, name: "plate");
        var bones = stage.Image("fish-bones", PlateAt + (0, 40), 0.8f, "fish bones");
        // Starts fully transparent because Clock's progress starts at 0. Clock sets the fish's
        // alpha to the progress and the bones' to the rest, so at 0.25 the fish has 0.25 and the
        // bones 0.75.
        var fish = stage.Image("animals/fish", PlateAt + (0, 45), 0.75f, "fish").Tinted(Palette.White with { A = 0 });
        var fisher = stage.Figure("fisherman", Cast.Grandfather.Wearing("hat:cowboy").Feeling(Face.Sad), FisherStands, 0.75f);
        var cat = stage.Figure("cat", Cast.Cat.Fur(Palette.Metal).Feeling(Face.Sly), CatSits, 0.6f);
        stage.Decoy(cat.Node, fisher, "Too late to scold her. It's all gone!");
        stage.Decoy(bones, fisher, "My lovely fish... only the bones left.");

        clock.Add(new Clock { hour = hour, minute = minute, xuong_ca = bones.Require<Sprite>(), ca = fish.Require<Sprite>() });

        stage.WhenWon(() =>
        {
            fisher.Feel(Face.Happy);
            stage.Say(fisher.Play(Moves.Cheer), "Back from the bones! Not a minute too soon.");
        });
    }

    /// <summary>A hand that turns about the middle of the dial.</summary>
    static Node Hand(Stage dial, string name, float length)
    {
        var hand = dial.Image("clock-hand", Vec2.Zero, length, name);
        // Raises the hand by half its height so that its foot meets the dial's centre: a height of
        // 100 puts the middle at 50 and the foot at 0. The hinge then goes to the middle of the
        // foot, and Clock measures the finger's angle from the hand's position.
        hand.LocalPosition = (0, hand.Size.Y / 2);
        return hand.HingedAt((0.5f, 0));
    }
}
