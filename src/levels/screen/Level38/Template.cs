/*
 * Builds a night scene with two things to try: a battery that only earns a cross, and a moon that
 * works as a switch. A clean tap on the moon makes Switch.TurnOn change its art, and a watcher on
 * that art turns the scene to day. The tick follows half a second later, from the switch itself.
 */
namespace Level38;

/// <summary>The torch is past saving. The moon, at one end of its long cloud, is a switch; the sun is at the other end.</summary>
[Template("LevelData/Level38")]
sealed class Template : ScreenTemplate
{
    static readonly Color Moonlight = Color.Hex(0xdcdcf8);
    static readonly Color Shadow = Color.Hex(0x5c66b0);

    protected override void Build(Stage stage)
    {
        stage.Ask("The cow is lost in the night.\nLight up the field!",
            tip: "Forget the torch. The moon in its cloud looks a lot like a switch: click it.");
        stage.Script(new GamePlay());
        var hills = stage.Backdrop("hillside");
        var tree = stage.In(stage.Framed()).Image("things/tree", (185, -35), 0.95f).Tinted(Shadow);
        var cow = stage.Figure("cow", Cast.Cow.Wearing("airborne"), (195, 45), 0.9f).Mirror();
        // Hidden until the light comes on, so nothing gives her away in the dark.
        cow.Node.Hide();
        var bush = stage.Image("things/bush", (240, -365), 0.75f).Tinted(Shadow);
        var sleepless = Cast.Shopkeeper.Wearing("top:overalls", "hat:nightcap").Hat(Palette.Violet);
        var farmer = stage.Figure("farmer", sleepless.Feeling(Face.Worried), (-215, -370));
        farmer.Node.Tinted(Moonlight);
        var torch = farmer.Hold(stage.Art("torch"), grip: (-28, 0));
        stage.Decoy(tree, remark: "Moo?");
        stage.Decoy(bush, farmer, "Buttercup? No, a bush.");
        stage.Decoy(torch, farmer, "Click, click. Nothing. Is there a bigger switch?");

        stage.Image("battery", (20, -350)).Draggable().Add(new Battery());
        // Battery reports the cross when it is let go, and this adds the farmer's answer.
        stage.WhenWrong(() => stage.Say(farmer, "Flat as a pancake. We'll have to wait for the sun.", Moves.ShakeHead));

        var sky = stage.Image("sky-switch", (-150, 275), name: "moon");
        var toggle = sky.Add(new Switch { turnOn = stage.Art("sky-switch on") });
        // The switch clears isDrag only at the next press, so on release it still tells whether
        // this press wandered.
        sky.OnClick(toggle.TurnOn).OnPress(down: null, up: () =>
        {
            if (toggle.isDrag) stage.Say(farmer, "The moon rattled! Give it one clean tap.", Moves.Shock);
        });
        // Comparing the art catches the moment of switching without the switch having to know
        // about the scenery.
        sky.When(() => sky.Require<Sprite>().Art == toggle.turnOn, () =>
        {
            Sound.instance.Play(Sfx.Reveal);
            hills.Node.ShowVariant("day");
            // White takes off the night tints given above, the farmer's moonlight included.
            foreach (var thing in new[] { tree, bush, farmer.Node }) thing.SetTint(Palette.White);
            cow.Node.Show();
            farmer.Feel(Face.Happy).React(Moves.Shock);
            stage.Say(cow.Feel(Face.Sly), "I was jumping over the moon. I missed.", seconds: 5);
        });
    }
}
