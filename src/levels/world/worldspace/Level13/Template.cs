/*
 * Stages a three-step puzzle in which a friend is made visible by water, then flour, then a
 * camera. He is a bare drop area with three figures on one spot, wet, floured and posing, and a
 * hat and bow tie that stay on throughout. The script decides which figure shows as each item
 * lands. The hooks set after it add sounds and remarks when a figure appears or an item is
 * refused, and bring out the photo on the win.
 */
namespace OrlaMedia.Level13;

/// <summary>An invisible friend does not show in photos, unless he is wet and then floured.</summary>
[Template("LevelDataNew/Level13")]
sealed class Template : WorldTemplate
{
    const float FriendScale = 1.6f;

    static readonly Vec2 FriendStandsAt = (135, -300);

    protected override void Build(Stage stage)
    {
        stage.Ask("Take a photo of\nher invisible friend",
            tip: "Flour sticks to what is wet. Drag the water onto him, then the flour, then the camera.");
        stage.Backdrop("places/living-room");
        var father = stage.Figure("father", Cast.Man.Wearing("glasses").Feeling(Face.Sly), (-232, -270), 0.85f);
        var daughter = Cast.Girl.Hair(Cast.BlackHair).Skin(Palette.SkinTan).Top(Palette.Yellow);
        var girl = stage.Figure("girl", daughter, (-110, -310), 0.85f).Play(Moves.Point);
        stage.Decoy(father.Node, father, "There's nobody there, sweetheart.");
        stage.Decoy(girl.Node, girl, "He's right here! Dad never believes me.");

        var floury = Cast.Cat.Fur(Palette.White);
        // Centred 190 above his feet, half its height of 380, so it covers him from the floor up
        // even while no figure shows.
        var friend = stage.Area("friend", FriendStandsAt + (0, 190), (260, 380));
        var wet = stage.Figure("wet friend", Cast.Creature(floury.Art.Silhouette(Palette.Blue)), FriendStandsAt, FriendScale);
        wet.Node.Opacity = 0.12f;
        var drips = stage.In(wet.Node).Group("drips", (0, 60))
            .With(new Particles(stage.Art("effects/drop")) { Rate = 7, Speed = (90, 170), Gravity = 420, Scale = (0.25f, 0.4f) });
        var floured = stage.Figure("floured friend", floury.Feeling(Face.Shocked), FriendStandsAt, FriendScale);
        var posing = stage.Figure("posing friend", floury, FriendStandsAt, FriendScale).Play(Moves.Wave);

        // Handed to the script as the first look, which it shows at the start and does not hide
        // again, so the hat and tie mark his place before the water lands and dress each figure
        // after it.
        var clothes = stage.Group("clothes", FriendStandsAt);
        stage.In(clothes).Image("things/party-hat", (0, 385)).Tilted(-6);
        stage.In(clothes).Image("bow-tie", (0, 136));
        stage.In(clothes).Animator(new Clip("fidget").Lasting(2.8f).Looped()
            .Swing("party-hat", -5, 5).Bob("bow-tie", (0, -3), (0, 3)));
        stage.Decoy(friend, remark: "Hee hee! That tickles.");

        var photo = stage.Image("photo", (-190, 245), 0.95f).Tilted(7).Hidden();
        // A photo must not move, so the portrait's time is stopped.
        stage.In(photo).Figure("portrait", floury.Feeling(Face.Laughing), (0, -62), 0.62f).Skeleton.TimeScale = 0;
        stage.In(photo).Image("things/party-hat", (0, 80), 0.36f, "portrait's hat");
        // The portrait is 0.62 / 1.6, about 0.39, of his size, so the tie's height of 136 shrinks
        // to about 53, and -62 + 53 gives -9.
        stage.In(photo).Image("bow-tie", (0, -9), 0.39f, "portrait's bow tie");

        var water = stage.Image("things/bucket", (260, -372), 0.75f, "water").Carried(id: 0);
        var flour = stage.Image("flour", (-255, -372)).Carried(id: 1);
        stage.In(flour.Node).Text("FLOUR", (0, -18), 24);
        var camera = stage.Image("camera", (-85, -385), 0.9f).Carried(id: 2);
        stage.Image("things/magnifier", (72, -360), 0.48f).Carried()
            .Useless(() => stage.Say(father, "Now I see nothing, but bigger.", Moves.Shrug));
        stage.Script(new GamePlay
        {
            dragObjects = [.. new[] { water, flour, camera }.Select(item => item.BelongsAt(friend, within: 2.1f))],
            posShowEffect = friend,
            gril1 = clothes,
            gril2 = wet.Node,
            gril4_1 = floured.Node,
            gril4_2 = posing.Node,
        });

        flour.WhenRefused(by: friend, () => stage.Say(girl, "It slides right off. He's too dry!", Moves.Shrug));
        camera.WhenRefused(by: friend, () =>
        {
            Sound.instance.Play(Sfx.Shutter);
            // The wet figure becomes active only when the water lands, so it tells the two early
            // photos apart.
            stage.Say(father, wet.Node.Active ? "A lovely photo of a damp patch." : "A lovely photo of a hat.", Moves.Laugh);
        });
        wet.Node.WhenShown(() =>
        {
            Sound.instance.Play(Sfx.Splash);
            stage.Say(father.Feel(Face.Thinking), "Why is the air dripping?");
        });
        // The script leaves the wet figure active when the flour lands, so its opacity and drips
        // are turned off here; otherwise the blue shape would stay on the same spot as the white
        // one.
        floured.Node.WhenShown(() =>
        {
            (wet.Node.Opacity, drips.Active) = (0, false);
            stage.Burst(friend, "effects/puff", sound: Sfx.Reveal);
            stage.Say(clothes["party-hat"], "Achoo! Quick, the camera!");
            father.Feel(Face.Shocked).React(Moves.Shock);
        });
        stage.WhenWon(() =>
        {
            Sound.instance.Play(Sfx.Shutter);
            photo.Show();
            photo.Wobble();
            girl.Play(Moves.Cheer);
            father.Play(Moves.Dizzy);
            stage.Say(clothes["party-hat"], "Cheese!", seconds: 4);
        });
    }
}
