/*
 * Builds a scene that is won by pulling the sheet off the sleepwalker. The sheet's trigger starts
 * over a small unseen group, and when the two part, Dress calls GamePlay.Win. That blocks input,
 * runs the winAction set at the end of Build and then shows the tick. Dress and GamePlay each keep
 * a flag, so the pay-off plays once.
 */
namespace Level12;

/// <summary>
/// The ghost at the sleepover snores, and wears slippers under its hem: it is Grandpa, sleepwalking under a sheet off the line.
/// </summary>
[Template("LevelData/Level12")]
sealed class Template : ScreenTemplate
{
    static readonly Color Gloom = Color.Hex(0x6a6496);
    static readonly Vec2 GhostAt = (70, -178), GrandpaStands = (70, -420);

    protected override void Build(Stage stage)
    {
        stage.Ask("A ghost at the sleepover!\nScare it away!",
            tip: "Ghosts do not wear slippers. Drag the sheet off whoever is under it.");
        var room = stage.Backdrop("places/bedroom");
        room.Color = Gloom;

        var grandpa = stage.Figure("grandpa", Cast.Grandfather.Wearing("top:stripes", "hat:nightcap").Top(Palette.Blue)
            .Trousers(Palette.Blue).Shoes(Palette.Pink).Feeling(Face.Asleep), GrandpaStands, 0.8f);
        var sheet = stage.Image("sheet", GhostAt);
        // This small area, not Grandpa's figure, decides when the sheet is off. It sits at the
        // sheet's own starting point, so the two overlap from the start and the first exit means
        // the sheet has been pulled clear.
        var hidden = stage.Group("under the sheet", GhostAt, (40, 40)).Trigger(1);
        sheet.Trigger(0.55f, hidden).Add(new MObject { returnToInitialPosition = true });
        sheet.Require<Sprite>().AlphaHitThreshold = 0.5f;
        sheet.Add(new Idling { Sway = 4 });
        var snores = stage.Emitter("effects/zzz", GhostAt + (75, 150), perSecond: 0.8f);

        var girl = stage.Figure("girl", Cast.Girl.Wearing("top:stripes").Top(Palette.Pink).Feeling(Face.Shocked),
            (-250, -420), 0.7f);
        var boy = stage.Figure("boy", Cast.Boy.Wearing("top:stripes").Top(Palette.Green).Feeling(Face.Worried),
            (-125, -430), 0.7f).Mirror();
        stage.Decoy(boy.Node, remark: "Do not poke it! It might... snore at us.");
        stage.Decoy(girl.Node, remark: "Everyone hide under a pillow!");
        stage.Decoy(stage.Image("things/broom", (245, -330), 0.7f).Tilted(-12), girl, "Shoo! Shoo! It did not even wake up.");
        stage.Decoy(stage.Image("things/book", (-25, -410), 0.8f).Tilted(8), boy, "'Ghost Stories'. That is how this started.");
        sheet.OnClick(() =>
        {
            sheet.Wobble();
            stage.Say(sheet, "Whooo... zzz... whooo...");
        });

        var game = stage.Script(new GamePlay());
        sheet.Add(new Dress { gamePlay = game });
        game.winAction = () =>
        {
            // The exit can come while the sheet is still being dragged, so the drag is ended
            // first; otherwise it would compete with the move below.
            sheet.Require<MObject>().StopMoving();
            // These four tweens are started together and last equally long, so the sheet shrinks,
            // turns and fades as it flies off.
            sheet.MoveLocalTo((250, -60), 0.8f);
            sheet.ScaleTo(0.35f, 0.8f);
            sheet.TurnTo(-30, 0.8f);
            sheet.FadeTo(0, 0.8f);
            Sound.instance.Play(Sfx.Whoosh);
            room.TintTo(Palette.White, 0.6f);
            snores.Hide();
            girl.Feel(Face.Laughing).Play(Moves.Laugh);
            boy.Feel(Face.Happy).Play(Moves.Cheer);
            stage.Say(grandpa.Feel(Face.Sly).Play(Moves.Shrug), "Boo? Er... is it breakfast yet?", seconds: 4);
        };
    }
}
