/*
 * Builds the yard and the animations that GamePlay plays once the rake has rubbed the leaves away.
 * The finished rub switches on the cutscene and triggers the girl's win clip, so both run side by
 * side. The cutscene's "together" event then calls WinGame, which hides the single girl and boy,
 * shows the pair of friends with the hearts, and gives the tick.
 */
namespace OrlaMedia.Level66;

/// <summary>
/// The note asks "Be my friend?" but is not signed. A pencil pokes out of the leaf pile, and so do two sneakers: rake the
/// leaves away and the shy writer is found.
/// </summary>
[Template("LevelDataNew/Level66")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 PileAt = (95, -305), GirlAt = (-215, -345);

    protected override void Build(Stage stage)
    {
        stage.Ask("Someone left her a note:\n\"Be my friend?\" Who was it?",
            tip: "A pencil is sticking out of the leaf pile. Drag the rake over the leaves to clear them away.");
        stage.Backdrop("schoolyard");

        var boy = stage.Figure("boy", Cast.Boy.Feeling(Face.Worried), PileAt + (-5, -110), 0.8f).Play(Moves.Sit);
        var leaves = stage.Image("leaves", PileAt);
        stage.Image("pencil", PileAt + (70, 110), 0.7f).Tilted(-25);

        var girl = stage.Group("girl");
        var reader = stage.In(girl).Figure("reader", Cast.Girl.Feeling(Face.Thinking), GirlAt, 0.85f);
        var note = reader.Hold(stage.Art("note"), 0.7f);
        var win = new Clip(GamePlay.Win).Act("reader", 0, Moves.Cheer.Feeling(Face.Happy))
            .Hop("reader", 0.1f, 0.7f, reader.Node.LocalPosition, height: 80);
        // GamePlay looks for an Animator on the girl group itself and triggers the clip by its
        // name, so the animator belongs on this node and the clip is named by the shared constant.
        stage.In(girl).Animator(Animator.Still, win);
        stage.Decoy(reader.Node, reader, "No name on it.\nJust a heart.");
        var dog = stage.Figure("dog", Cast.Dog, (235, -435), 0.55f);
        stage.Decoy(dog.Node, dog, "Woof! I can't even hold a pencil.");

        var friends = stage.Group("friends");
        stage.In(friends).Figure("girl friend", Cast.Girl.Feeling(Face.Happy), (-75, -345), 0.85f).Play(Moves.Cheer);
        stage.In(friends).Figure("boy friend", Cast.Boy.Feeling(Face.Happy), (75, -345), 0.85f).Mirror().Play(Moves.Cheer);
        var hearts = stage.Group("hearts", (0, 120));
        stage.In(hearts).Image("effects/heart", (-60, 0), 0.7f);
        stage.In(hearts).Image("effects/heart", (60, 30), 0.55f);
        stage.In(hearts).Image("effects/heart", (0, 80), 0.6f);
        // Hidden here because GamePlay's OnBegin hides the friends but leaves the hearts alone.
        hearts.Hidden();

        var rake = stage.Image("rake", (265, -60), 0.75f).Tilted(-20).Carried();
        // The boy speaks from 0.2 s for 2.2 s, to 2.4 s, and the event follows at 2.6 s. Much
        // earlier, it would hide him in the middle of his line.
        var found = new Clip("found").Fade("leaves", 0, 0.4f, 0).Hide("pencil", 0.1f)
            .Act("boy", 0, Moves.HandsUp.Feeling(Face.Happy))
            .Saying(0.2f, boy, "It was me!\nWill you?", seconds: 2.2f).Event(2.6f, "together");
        var reveal = stage.Cutscene(found);
        var game = stage.Script(new GamePlay
        {
            scratchObj = stage.Rub(leaves, rake, brush: 68),
            animator = reveal,
            girl = girl,
            boy = boy.Node,
            boyGirl = friends,
            objEffect = hearts,
            note = note,
        });
        reveal.OnEvent("together", game.WinGame);

        // The rub blocks the input while the rake is still held, and a blocked drag never ends.
        stage.Root.When(() => rake is { IsSelected: true, Interactable: false }, rake.ResetPosAndScale);
        stage.WhenWon(() => stage.Say(friends, "Best friends!", seconds: 4));
    }
}
