/*
 * Builds the hall with its three lamps and switches, and the lantern on its charger below. A press
 * runs the GamePlay handler for that switch, which sets the lamps and the lantern's isCanMove, and
 * ShowPower then draws what the handler decided. LampSpecial on the lantern asks for the win when
 * a finger lifts with the third switch on and the lantern out of touch with the charger slot.
 */
namespace Level135;

/// <summary>
/// The cellar has no lamp of its own, whatever the hall switches do. The lantern does, once the switch that feeds its
/// charger lets it go.
/// </summary>
[Template("LevelData/Level135")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2[] LampsAt = [(-250, 280), (-110, 280), (30, 280)];
    static readonly Vec2[] SwitchesAt = [(-230, 40), (-120, 40), (-10, 40)];
    static readonly Vec2 LanternAt = (-150, -150);
    static readonly Vec2 CellarDoor = (120, -110);
    static readonly Color InTheDark = Color.Hex(0x5c66b0);

    protected override void Build(Stage stage)
    {
        stage.Ask("Granny is down in the dark cellar.\nGet her some light!",
            tip: "The lantern leaves its charger only while the charger has power. Find its switch, then drag the lantern "
                + "off the charger and let it go.");
        stage.Backdrop("hallway");
        var granny = stage.Figure("granny", Cast.Grandmother.Feeling(Face.Worried), (210, -185), 0.6f);
        granny.Node.Tinted(InTheDark);

        var lamps = LampsAt.Select((at, k) =>
        {
            var lamp = stage.Image("lamp", at, name: $"lamp {k + 1}");
            // The lit drawing must be the lamp's first child before Lamp begins, as Lamp reads
            // Children[0]. It is off here because no lamp is set until the first press.
            stage.In(lamp).Image("lamp lit").Require<Sprite>().Enabled = false;
            return lamp.Add(new Lamp());
        }).ToList();
        var charger = stage.Image("charger", LanternAt + (0, -62), name: "charger");
        // SetuBox gives the collider added below the slot's size, 100 by 140, after a second.
        var slot = stage.Group("charger slot", LanternAt, (100, 140)).With(new SetuBox());
        var lantern = stage.Image("lantern", LanternAt, name: "lantern");
        slot.Add(new BoxCollider()).TouchesOnly(lantern);
        var carrying = lantern.Add(new MoveObjectt { isCanMove = false });
        lantern.Add(new BoxCollider { Size = lantern.Size * 0.6f }).TouchesOnly(slot);

        var play = stage.Script(new GamePlay
        {
            on = stage.Art("switch on"),
            off = stage.Art("switch"),
            lampSpecial = carrying,
            lamps = lamps,
        });
        var switches = SwitchesAt.Select((at, k) => stage.Image("switch", at, name: $"switch {k + 1}").Add(new BtnLight()))
            .ToList();
        lantern.Add(new LampSpecial { btnLight3 = switches[2] });
        Action<BtnLight>[] presses = [play.ClickBtn1, play.ClickBtn2, play.ClickBtn3];
        for (var k = 0; k < switches.Count; k++)
        {
            // Copies made inside the loop, since a for loop has one k for all its turns: a handler
            // reading k at press time would find 3, past the end of both lists.
            var (press, btn) = (presses[k], switches[k]);
            btn.Node.OnClick(() =>
            {
                press(btn);
                Sound.instance.Play(Sfx.Click);
                // Read after the press has set it. Switch 1 or 2 clears it even while the third
                // stays on.
                ShowPower(carrying.isCanMove);
            });
        }

        void ShowPower(bool powered)
        {
            if (powered)
            {
                lantern.ShowVariant("lit");
                charger.ShowVariant("on");
            }
            else
            {
                lantern.HideVariant("lit");
                charger.HideVariant("on");
            }
        }

        stage.Decoy(granny.Node, remark: "The hall is bright, dear. Down here I can't see my jam!");
        lantern.OnPress(down: () =>
        {
            if (!carrying.isCanMove) stage.Say(granny, "That lantern is stuck on its charger till it has power.");
        });
        stage.WhenWon(() =>
        {
            lantern.MoveTo(stage.Scene.ToWorld(CellarDoor), 0.5f);
            granny.Node.SetTint(Palette.White);
            stage.Say(granny.Feel(Face.Happy).Play(Moves.Cheer), "Light at last! Strawberry or plum jam?", seconds: 4);
        });
    }
}
