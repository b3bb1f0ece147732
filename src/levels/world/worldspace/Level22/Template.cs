/*
 * Builds a level in which a balloon and a toy rocket go into an oven, in either order. GamePlay
 * tells them apart by id: 1 hides the flat cake, 2 swaps the oven for the one with the rocket.
 * When the smoke of the last item clears, it changes the background and enables the lift-off
 * cutscene. That clip's closing event calls WinGame, which turns the baker into the astronaut and
 * ends the level.
 */
namespace OrlaMedia.Level22;

/// <summary>The recipe asks for two things that go up. Neither is food, and the cake rises all too well.</summary>
[Template("LevelDataNew/Level22")]
sealed class Template : WorldTemplate
{
    protected override void Build(Stage stage)
    {
        stage.Ask("Her cake is flat.\nMake it rise!", tip: "Put the balloon in the window and the toy rocket into the oven.");
        var backdrop = stage.Backdrop("places/kitchen no-furniture");
        // Whatever is made through this group vanishes in one step when the lift-off hides
        // "kitchen". The stove and the baker stay outside it because they fly on.
        var kitchen = stage.In(stage.Group("kitchen"));
        var recipe = stage.In(kitchen.Image("recipe", (-212, 215)).Tilted(3));
        recipe.Text("Recipe", (0, 54), 28);
        recipe.Text("Add 2 things\nthat go up", (0, -28), 30);
        kitchen.Image("things/shelf", (225, -5), 0.8f);

        // The ovens, cakes and flames are children of this group, so one move and one turn in the
        // clip carry them all.
        var stove = stage.In(stage.Group("stove", (60, -255)));
        var blast = stove.Image("effects/flame", (0, -185), 1.1f, "blast").Tilted(180).Hidden();
        var (oven, rocketOven) = (stove.Image("oven"), stove.Image("oven rocket", name: "rocket oven").Hidden());
        var (flatCake, tallCake) = (stove.Image("flat-cake", (0, 160)), stove.Image("tall-cake", (0, 242)).Hidden());
        var fire = stove.Image("effects/flame", (0, -5), 1.4f).Hidden();

        var cook = Cast.Girl.Wearing("top:apron", "hat:chef").Top(Palette.Violet);
        var baker = stage.Figure("baker", cook.Feeling(Face.Sad), (-220, -400), 1.05f);
        var spacesuit = cook.Wearing("hat:none", "hair:bob", "top:sweater").Top(Palette.White).Trousers(Palette.White);
        // Hidden further down, but its position is already in use: the baker flies to it, so the
        // change in the last smoke happens on the spot.
        var astronaut = stage.Figure("astronaut", spacesuit.Wearing("airborne"), (-215, -230), 1.05f).Play(Moves.Cheer);
        stage.In(astronaut.Puppet.Joint("head")).Image("helmet", (0, 88), 1.05f);

        // The flour and the egg are not among the script's dragObjects, so they bring a remark and
        // never count towards the two items.
        kitchen.Image("flour", (265, -362)).Carried().Useless(() => stage.Say(baker, "More flour? It's a brick already!"));
        kitchen.Image("food/egg", (175, 58)).Carried().Useless(() => stage.Say(baker, "Eggs only ever go down.", Moves.Shrug));
        var (balloon, rocket) = (kitchen.Image("balloon", (30, 250), 0.85f), kitchen.Image("toy-rocket", (275, 77)));

        // The flights end at 1.5 seconds and the event comes at 1.6, so the change waits until the
        // baker has arrived. Her full 360 degrees leave her upright.
        var liftOff = new Clip("lift-off").Hide("kitchen", 0).Show("blast", 0).Act("baker", 0, Moves.Fly.Feeling(Face.Shocked))
            .Look("baker", 0, "airborne").Sounding(0, Sfx.Whoosh)
            .Move("stove", 0, 1.5f, (175, -20), Ease.OutCubic).Rotate("stove", 0, 1.5f, -4)
            .Move("baker", 0, 1.5f, astronaut.Node.LocalPosition).Rotate("baker", 0, 1.5f, 360)
            .Stretch("blast", (0, (1, 1)), (0.4f, (1.4f, 1.6f)), (0.8f, (1, 1.1f)), (1.2f, (1.3f, 1.4f)), (1.6f, (1, 1)))
            .Event(1.6f, "in orbit");
        // The ids must stay 1 and 2, since GamePlay compares against those numbers; an item with
        // another id would be used up and counted but change nothing.
        var level = stage.Script(new GamePlay
        {
            dragObjects = [balloon.Carried(id: 1).BelongsAt(oven, 1.6f), rocket.Carried(id: 2).BelongsAt(oven, 1.6f)],
            rendererBg = backdrop,
            spriteBg = stage.Art("orbit"),
            animator = stage.Cutscene(liftOff),
            posEffect3 = tallCake,
            lstUnactive2 = [flatCake],
            posEffect4 = oven,
            ovenNew = rocketOven,
            objUnactive3 = oven,
            firer = fire,
            posEffect = astronaut.Node,
            obj_girl_pre = baker.Node,
            obj_girl_aft = astronaut.Node.Hidden(),
        });
        // The win hangs on this link: GamePlay enables the animator but does not call WinGame
        // itself.
        level.animator.OnEvent("in orbit", level.WinGame);

        // GamePlay only hides the flat cake, so this watcher puts the tall one in its place, which
        // in turn sets off the baker's cheer.
        stage.Root.When(() => !flatCake.Active, tallCake.Show);
        tallCake.WhenShown(() => stage.Say(baker.Feel(Face.Happy), "Higher! Higher!", Moves.Jump, seconds: 0.8f));
        rocketOven.WhenShown(() => stage.Say(baker, "Is it meant to have fins?", Moves.Shock, seconds: 0.8f));
        astronaut.Node.WhenShown(() => stage.Bubble("I think it has\nrisen enough!", (-205, 140)));
    }
}
