/*
 * Builds a puzzle in which a key goes from piggy bank to elephant in fixed steps. A tap on the
 * bank runs Box.ClickBox, which shows the key; GamePlay then waits for the phone to be upside
 * down, moves the key out and lets it be dragged. Released over Ellie, it is carried to her trunk
 * by Elephent, which then wins.
 */
namespace Level122;

/// <summary>Ellie keeps the key to her peanut tin with her savings: in the piggy bank, which only gives up what it holds upside down.</summary>
[Template("LevelData/Level122")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 PigAt = (-200, -300), SlotAt = (-196, -240), ShakenOut = (-190, -95), TrunkTip = (75, -262);
    static readonly Character Ellie = Cast.Elephant.Feeling(Face.Worried);

    protected override void Build(Stage stage)
    {
        stage.Ask("Ellie locked her peanuts away.\nOpen the tin!",
            tip: "The key is in the piggy bank. Tap it to pull the stopper, hold Up to shake the key out, then drag the key to Ellie.");
        stage.Backdrop("places/nursery no-mat");
        var ellie = stage.Figure("Ellie", Ellie, (180, -420), 1.05f).Mirror();
        var tin = stage.Image("tin", (-10, -360), 0.8f);

        // While the key is hidden GamePlay ignores the phone, so turning it over before the bank
        // is opened does nothing.
        var key = stage.Image("things/key", SlotAt, 0.6f, "key").Tilted(90).Hidden()
            .With(new MoveTrigger { Enabled = false });
        // Key and tag take no touches while inside the bank; GamePlay switches both on after the
        // fall. It reaches the tag as Children[0], so the tag must remain the key's first child.
        key.Require<Sprite>().Hit = HitMode.Never;
        stage.In(key).Image("tag", (-70, 0), name: "(tag)").Require<Sprite>().Hit = HitMode.Never;

        var pig = stage.Image("piggy-bank", PigAt, name: "piggy bank").InFront(1)
            .With(new MoveTrigger(), new ComeBackXMouse { isMustCheckDrag = true });
        var box = pig.Add(new Box { img = stage.Art("piggy-bank open"), key = key });
        pig.OnClick(box.ClickBox);

        var game = stage.Script(new GamePlay { key = key, pointMove = stage.Group("shaken out", ShakenOut), transformPr = stage.Group("floor") });
        var trunk = ellie.Node.Add(new Elephent { pointKey = stage.Group("trunk tip", TrunkTip), key = key });
        ellie.Node.Trigger(0.7f, key);
        // Each call flips Elephent's flag, so entering and leaving must alternate for a release to
        // count only over Ellie.
        key.Trigger(0.8f, ellie.Node).With(new TriggerToggleEvent { response = trunk.SetupWhenTrigger });
        key.Require<MoveTrigger>().onEndDrag = trunk.KeyWithElephent;

        stage.Decoy(tin).OnClick(() => stage.Say(ellie, "Locked tight. The key's with my savings.", Moves.Think));
        ellie.Node.OnClick(() => stage.Say(ellie, "My tummy is rumbling!", Moves.Sulk));
        key.WhenShown(() => stage.Say(ellie, "There's my key! Stuck in there, though.", Moves.Point));
        // _isAccen is set as the key starts to move, so the pop and the bank's jolt go with the
        // start of the fall, not its end.
        key.When(() => game._isAccen, () =>
        {
            Sound.instance.Play(Sfx.Pop);
            pig.PunchScale((0.1f, 0.1f), 0.3f);
        });

        stage.WhenWon(() =>
        {
            tin.Require<Sprite>().Art = stage.Art("tin open");
            stage.Burst(tin, "effects/heart", spread: 120);
            stage.Say(ellie.Feel(Face.Happy).Play(Moves.Cheer), "Peanuts! My best savings ever.", seconds: 4);
        });
    }
}
