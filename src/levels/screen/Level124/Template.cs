/*
 * Sets up a trick in which the present leaves the hat only when the phone is turned over. GamePlay
 * watches the phone, shows the present at the hat's mouth, stops the wand and lifts the present; a
 * click on it then wins through LevelEndedDisplay. The wand, the hat and the people only give
 * hints.
 */
namespace Level124;

/// <summary>
/// At Mia's birthday party the magician's present for her is stuck in his hat. Waving the wand does nothing; turning the hat
/// over does.
/// </summary>
[Template("LevelData/Level124")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 HatAt = (75, -240), MouthAt = (75, -200), WandAt = (-55, -330);
    static readonly Character Zed = Cast.Magician.Feeling(Face.Worried);
    static readonly Character BirthdayGirl = Cast.Girl.Wearing("hat:party").Hair(Palette.WoodShade).Top(Palette.Yellow);
    static readonly Vec2 MiaStands = (262, -425);

    protected override void Build(Stage stage)
    {
        stage.Ask("Abracadabra!\nGet the present out of the hat",
            tip: "Magic won't help. Hold Up to turn the hat upside down, then tap the present that falls out.");
        stage.Backdrop("party-room");
        var mia = stage.Figure("Mia", BirthdayGirl.Feeling(Face.Thinking), MiaStands, 0.75f).Mirror();
        var zed = stage.Figure("magician", Zed, (-200, -425), 0.9f);
        var table = stage.Image("things/table", HatAt - (0, 90), 0.75f);
        var hat = stage.Image("pictures/top-hat", HatAt, 0.6f, "hat");
        // GamePlay takes the MObject from this node and stops it once the present is out, so the
        // wand must be draggable before the script is made.
        var wand = stage.Image("pictures/wand", WandAt, 0.9f, "wand").Tilted(-20).Draggable(returns: true).InFront(2);
        var gift = stage.Image("gift", MouthAt, 0.8f, "present").InFront(1);
        var ending = gift.Add(new LevelEndedDisplay());
        // Can be attached from the start, because GamePlay hides the present and turns off its
        // hits until its rise of 120 units, lasting half a second, is over.
        gift.OnClick(() => ending.Win(gift));
        var game = stage.Script(new GamePlay
        {
            giftTrans = gift,
            appearPos = stage.Group("hat mouth", MouthAt),
            tat = wand.Require<MObject>(),
        });

        wand.OnTouching(hat, () =>
        {
            // GamePlay sets isEnded as the present comes out, so the magician no longer says it is
            // stuck.
            if (game.isEnded) return;
            hat.Wobble();
            stage.Say(zed, "Abracadabra! ...Still stuck.", Moves.Shrug);
        });
        stage.Decoy(hat, zed, "It's in there. I can hear it rattle!");
        stage.Decoy(table);
        zed.Node.OnClick(() => stage.Say(zed, "My best trick, and the present won't come out!", Moves.Sulk));
        // GamePlay hides the present when it begins and shows it once, so this reaction marks the
        // moment it leaves the hat.
        gift.WhenShown(() =>
        {
            Sound.instance.Play(Sfx.Pop);
            stage.Say(zed.Feel(Face.Shocked), "Whoa! Out it pops!");
        });
        mia.Node.OnClick(() => stage.Say(mia, "Is my present in that hat?"));
        stage.WhenWon(() =>
        {
            mia.Feel(Face.Happy).Play(Moves.Jump);
            gift.Require<Sprite>().Art = stage.Art("gift open");
            stage.Burst(gift, "effects/star");
            stage.Say(zed.Feel(Face.Happy).Play(Moves.Cheer), "Ta-da! I meant to do that.", seconds: 4);
        });
    }
}
