/*
 * Lays out the fairground, then hands it to GamePlay, which holds the rules. Build makes the
 * items, targets and figures, teaches the figures clips under the names GamePlay looks up, and
 * passes it the items and targets as matching lists. Remarks and sparkles hang on the targets
 * being shown, and the rosettes wait for the win.
 */
namespace OrlaMedia.Level17;

/// <summary>Trainers, a ribbon and a ballpoint lie ready. A pony and a pig mean something else by all three words.</summary>
[Template("LevelDataNew/Level17")]
sealed class Template : WorldTemplate
{
    protected override void Build(Stage stage)
    {
        stage.Ask("Show time! He needs shoes,\nshe needs a bow and a pen",
            tip: "Drag the horseshoes to the pony, and the rainBOW and the pig pen to the pig.");
        stage.Backdrop("places/fairground");
        var pen = stage.Image("pen", (215, -5), 0.62f);
        var horseshoes = stage.Image("horseshoes", (-215, 118));
        var rainbow = stage.Image("rainbow", (120, 255));

        var pigPen = stage.Image("pen back", (165, -245), name: "pig pen");
        var pony = stage.Figure("pony", Cast.Creature(stage.Art("pony")), (-175, -305));
        var pig = stage.Figure("pig", Cast.Pig, (165, -300), 0.95f).Mirror();
        // The front of the pen is made after the pig and the back before, at one position, so the
        // halves line up around the pig.
        var rails = stage.Image("pen front", pigPen.LocalPosition, name: "rails").Hidden();
        var bow = stage.In(pig.Puppet.Joint("head")).Image("bow striped", (4, 112), name: "rain bow");
        var hooves = stage.Group("hooves", (-175, -220));

        stage.Image("trainers", (-205, -388)).Carried().Useless(() => stage.Say(pony, "Laces? With these hooves?"));
        stage.Image("bow", (0, -388), 0.9f, "ribbon").Carried()
            .Useless(() => stage.Say(pig, "Only one colour? I want them all!"));
        stage.Image("ballpoint", (205, -388)).Carried().Useless(() => stage.Say(pig, "I can't live in that!"));

        pony.Learn(
            Moves.Sulk.FittedTo(1).Named(GamePlay.Boy1), Moves.Jump.Named(GamePlay.Boy2), Moves.Dance.Named(GamePlay.Boy3));
        // Only clips that can be reached from the first are taught. Bow first runs 1 KO, 2 CO,
        // then 4, 5, 6 and 7 CO once the pen is in; pen first runs 1 KO, 6 KO, then 7 CO once the
        // bow is on.
        pig.Learn(
            Moves.Sulk.FittedTo(1).Named(GamePlay.Girl(1, bow: false)),
            Moves.Love.FittedTo(1).Named(GamePlay.Girl(2, bow: true)),
            Moves.Nod.FittedTo(0.4f).Named(GamePlay.Girl(4, bow: true)),
            Moves.Jump.FittedTo(0.5f).Named(GamePlay.Girl(5, bow: true)),
            Moves.Jump.FittedTo(0.5f).Named(GamePlay.Girl(6, bow: true)),
            Moves.Laugh.Named(GamePlay.Girl(6, bow: false)),
            Moves.Dance.Named(GamePlay.Girl(7, bow: true)));
        pony.Skeleton.Play(GamePlay.Boy1);
        pig.Skeleton.Play(GamePlay.Girl(1, bow: false));

        // An item and its target share an index, which OnPlaced also tests: 0 horseshoes, 1
        // rainbow, above 1 the pen. Reordering both lists would still set the wrong flags and so
        // start the wrong clips.
        stage.Script(new GamePlay
        {
            dragObjects = [horseshoes.InFront().Carried(), rainbow.InFront().Carried(), pen.Carried()],
            target = [hooves, bow, pigPen],
            radius = 1.7f,
            skeletonAnimationBoy = pony.Skeleton,
            skeletonAnimationGirl = pig.Skeleton,
        });

        void Delights(Figure who, string line)
        {
            stage.Burst(who.Node, "effects/sparkle", 6, sound: Sfx.Sparkle);
            stage.Say(who, line);
        }
        hooves.WhenShown(() => pony.Node.ShowVariant("shod")).WhenShown(() => Delights(pony, "Clip, clop! Just my size."));
        bow.WhenShown(() => Delights(pig, "A rainBOW! It goes with everything."));
        pigPen.WhenShown(rails.Show).WhenShown(() => Delights(pony, "A pig PEN! Mud and all."));

        var rosettes = stage.Images("rosette", 1, (-215, -175), (285, -250));
        rosettes.ForEach(rosette => rosette.Hide());
        stage.WhenWon(() => rosettes.ForEach(rosette => rosette.With(new PopUp()).Show()));
    }
}
