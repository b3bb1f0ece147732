/*
 * Sets a tiny shield before a knight and wins when it has been enlarged fully. ZoomImage changes
 * the shield's scale, while GamePlay checks it at each update, stops the scaling at the maximum
 * and reports the win. The dragon wakes and breathes fire only in the winning scene.
 */
namespace Level126;

/// <summary>The dragon in the crags is waking, and the knight's shield is the size of a biscuit. Pinch it up to size.</summary>
[Template("LevelData/Level126")]
sealed class Template : ScreenTemplate
{
    const float PinchSpeed = 0.1f, Biscuit = 0.3f, Full = 1, FireTime = 1.5f;
    static readonly Vec2 ShieldAt = (-95, -250);
    static readonly Character Knight = Cast.Man.Wearing("hat:helmet", "top:tunic").Top(Palette.Blue).Hat(Palette.Metal).Feeling(Face.Worried);

    protected override void Build(Stage stage)
    {
        stage.Ask("The dragon is waking up!\nKeep the knight safe",
            tip: "His shield is far too small. Point at it and turn the wheel to pinch it as big as it goes.");
        stage.Backdrop("places/crags");
        var dragon = stage.Image("dragon", (185, -150));
        var snores = stage.In(dragon).Emitter("effects/smoke", (-120, 0), perSecond: 1.2f, name: "snores");
        var fire = stage.Image("fire-jet", (-50, -200), 1, "fire").Hidden().InFront(3);
        var knight = stage.Figure("knight", Knight, (-210, -430), 0.9f);
        var shield = stage.Image("shield", ShieldAt, name: "shield").InFront(2);
        // The shield starts at the same 0.3 that ZoomImage has as its minimum, so the only way to
        // go is up, to 1.
        shield.Scale = Vec2.All(Biscuit);
        var zoom = shield.Add(new ZoomImage { zoomSpeed = PinchSpeed, minScale = Biscuit, maxScale = Full });
        // GamePlay requires LevelEndedDisplay on its own node when it wins, so the display has to
        // be added here.
        stage.Script(new GamePlay { shield = zoom }).Node.GetOrAdd<LevelEndedDisplay>();

        knight.Node.OnClick(() => stage.Say(knight, "A knight never runs! ...But this shield is tiny.", Moves.Shrug));
        stage.Decoy(dragon).OnClick(() => stage.Say(dragon, "Grrr... five more minutes..."));
        shield.OnClick(() => stage.Say(knight, "It barely covers my nose!", Moves.ShakeHead));

        stage.WhenWon(() =>
        {
            snores.Hide();
            dragon.ShowVariant("awake");
            fire.Show();
            // The flame holds for 1.5 seconds and then fades for 0.4, so it is gone after 1.9
            // seconds, while the knight's line is given 4.
            Tweens.Sequence(fire).AppendPause(FireTime).Append(fire.FadeTo(0, 0.4f));
            Sound.instance.Play(Sfx.Boing);
            stage.Burst(shield, "effects/sparkle");
            stage.Say(knight.Feel(Face.Happy).Play(Moves.Cheer), "Not even singed!", seconds: 4);
        });
    }
}
