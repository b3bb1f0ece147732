/*
 * Builds the milk bar and a cow that is the target for all three items, which count only in the
 * order berries, ice, glass. GamePlay destroys each accepted item and, for the first two, plays a
 * pair of clips from the list made here; the first clip of a pair also recolours the cow or makes
 * her speak as it starts. The glass swaps the cow for the hidden served group, whose WhenShown
 * finishes the scene. An item brought too early only draws a remark from the waiter.
 */
namespace OrlaMedia.Level64;

/// <summary>The blender is broken, but milk can be flavoured and shaken while it is still in the cow.</summary>
[Template("LevelDataNew/Level64")]
sealed class Template : WorldTemplate
{
    const float CowScale = 1.35f;

    static readonly Vec2 CowStandsAt = (118, -385);
    static readonly Color Strawberry = Color.Hex(0xffc4cf);

    protected override void Build(Stage stage)
    {
        stage.Ask("Make a strawberry\nmilkshake",
            tip: "Feed the cow the strawberries, make her shiver with the ice, then bring her the glass.");
        stage.Backdrop("places/milk-bar");
        stage.Images("things/shelf", 0.77f, (-215, 130), (215, 130));
        var waiter = stage.Figure("waiter", Cast.Shopkeeper.Top(Palette.Red).Feeling(Face.Worried), (-245, -300), 0.85f);
        var blender = stage.Decoy(stage.Image("blender", (-120, -335), 0.9f), waiter, "Broken. It won't shake a thing.");
        var fumes = stage.Emitter("effects/puff", (-120, -250), perSecond: 0.7f);

        var cow = stage.Figure("cow", Cast.Cow, CowStandsAt, CowScale).Mirror();
        stage.Decoy(cow.Node, remark: "Moo?");
        // Holds the ending, hidden until the last drop. Its pink cow has the place, scale and
        // mirroring of the live one, so the swap seems to be the same animal.
        var served = stage.Group("served").Hidden();
        var proudCow = stage.In(served).Figure("pink cow", Cast.Cow.Fur(Strawberry), CowStandsAt, CowScale)
            .Mirror().Play(Moves.Dance);
        var shake = stage.In(served).Image("glass full", (-130, -190), 1.35f, "milkshake");

        var berries = stage.Image("strawberries", (215, 204)).Carried(id: 0);
        var ice = stage.Image("ice", (-255, -380), 0.9f).Carried(id: 1);
        var glass = stage.Image("glass", (-215, 226), 0.8f).Carried(id: 2);
        List<DragObject> items = [berries, ice, glass];

        var munch = Moves.Eat.Call(0, () =>
        {
            cow.Puppet.Art = Cast.Cow.Fur(Strawberry);
            stage.Burst(cow.Node, "effects/heart", 6, sound: Sfx.Sparkle);
            stage.Say(waiter, "Strawberry milk! If only she would shiver...");
        });
        var chill = Moves.Shock.Call(0, () =>
        {
            stage.Burst(cow.Node, "effects/sparkle", sound: Sfx.Boing);
            stage.Say(cow, "M-m-m-m-moo!");
        });
        var shiver = new Clip("shake").Lasting(0.6f).Looped().Feeling(Face.Dizzy)
            .Bob("body", (-7, 0), (7, 0), times: 6).Swing("head", -5, 5, times: 4);
        // GamePlay picks clips by index, so the order is fixed: the berries play 1 (munch) and
        // then loop 2 (Love), the ice plays 3 (chill) and then loops 4 (shiver). An entry put in
        // the middle would shift the pairs after it.
        List<Clip> clips = [Moves.Idle, munch, Moves.Love, chill, shiver];
        var game = stage.Script(new GamePlay
        {
            dragObjects = items.ConvertAll(item => item.BelongsAt(cow.Node, within: 2)),
            animatorState1 = cow.Node.Add(new ControllAnimationSpine { lstAnimationReferenceAssets = clips }),
            objState1 = cow.Node,
            objState2 = served,
        });

        // The player cannot shake the milk bar; the cow has to do it herself.
        cow.Node.When(() => Phone.IsShaken, () =>
            stage.Say(waiter, "Not the whole milk bar! The cow has to shiver.", Moves.ShakeHead));
        items.ForEach(item => item.WhenRefused(by: blender, () =>
            stage.Say(waiter, "Broken! What else is full of milk?", Moves.Shrug)));
        ice.WhenRefused(by: cow.Node, () =>
            stage.Say(waiter, "Flavour first. She can't chew with chattering teeth!", Moves.ShakeHead));
        // The turn number tells what is missing: at 0 the berries have not been fed yet, at 1 only
        // the ice is lacking, and at 2 the glass is taken.
        glass.WhenRefused(by: cow.Node, () =>
            stage.Say(waiter, game.currentId == 0 ? "That would be plain milk." : "It hasn't been shaken yet!", Moves.ShakeHead));
        served.WhenShown(() =>
        {
            blender.Hide();
            fumes.Hide();
            stage.Burst(shake, "effects/sparkle", sound: Sfx.Splash);
            waiter.Play(Moves.Cheer);
            stage.Say(proudCow, "One moo-lkshake!", seconds: 5);
        });
    }
}
