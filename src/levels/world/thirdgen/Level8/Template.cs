/*
 * Builds the salon and three goes of its machine, each with its own button, badge and animator
 * under one node. Every button calls the same ClickButton, and GamePlay counts the presses to know
 * which go is meant. It then swaps one girl for the next behind smoke and opens the following go.
 * Spoken lines hang on nodes being shown, so they follow the swaps without timers here. The script
 * is handed to the stage only after Go has filled in its animators and colliders.
 */
namespace V3.Level8;

/// <summary>
/// The salon's machine gives any hairdo in one press, or so the stylist says. The first press makes a frizz; the second the
/// bun from the photo; and after the play-more video a third gives her a moustache.
/// </summary>
[Template("LevelNewV3/Level8")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 ChairAt = (-20, -410);
    /// <summary>
    /// The three goes share this spot and the badge's, so each new button appears where the last
    /// one was.
    /// </summary>
    static readonly Vec2 ButtonAt = (215, -330);
    static readonly Vec2 BadgeAt = (215, 130);
    const float GirlScale = 0.95f;

    static readonly Character Mia = Cast.Girl.Skin(Palette.SkinTan).Hair(Cast.BlackHair).Top(Palette.Green);
    static readonly Character Stylist = Cast.Woman.Wearing("hair:bob", "top:apron", "glasses").Hair(Palette.Violet)
        .Top(Palette.Pink);

    protected override void Build(Stage stage)
    {
        stage.Ask("Give Mia the hairdo\nfrom the photo",
            tip: "The machine doesn't always get it right first time. Press its button again.");
        stage.HasPlayMore();
        stage.Backdrop("places/shop");
        var photo = stage.Image("photo-frame", (-215, 150), 0.9f, name: "photo");
        stage.In(photo).Image(Mia.Wearing("hair:bun").Feeling(Face.Happy).Art, (0, -6), 0.36f, name: "bun");

        var stylist = stage.Figure("stylist", Stylist.Feeling(Face.Happy), (-245, -420), 0.85f);
        var intro = stage.Bubble("Welcome to the Robo-Salon!\nAny hairdo in one press.", (-210, -120), "welcome");
        // The order is the order of the swaps: press k hides entry k - 1 and shows entry k. The
        // third look has the photo's bun, which is why the second press wins.
        Node[] girls =
        [
            Girl(stage, "mia", Mia.Wearing("hair:long").Feeling(Face.Thinking)),
            Girl(stage, "frizzy mia", Mia.Wearing("hair:curly").Hair(Palette.Orange).Feeling(Face.Shocked)),
            Girl(stage, "mia with a bun", Mia.Wearing("hair:bun").Feeling(Face.Laughing)),
            Girl(stage, "mia with a moustache", Mia.Wearing("hair:bald", "moustache").Feeling(Face.Laughing)),
        ];
        foreach (var girl in girls.Skip(1)) girl.Hide();

        // GamePlay times itself by this clip's length: 0.5 seconds plus its own wait of 0.5 puts
        // the swap 1 second after the press. The names here must equal GamePlay's evenShow and
        // evenHide triggers.
        var clipShow = new Clip("show_badge").Pop("badge", 0).Lasting(0.5f);
        var clipHide = new Clip("hide_badge").Resize("badge", 0, 0.4f, 0, Ease.InQuad).Hide("badge", 0.4f);
        // Made before the goes because their buttons need its ClickButton. The stylist's moves are
        // played by index: 1 loops while she talks, 2 ends the introduction.
        var script = new GamePlay
        {
            controllAnimationLoiThoai = stylist.Node.Add(new ControllAnimationSpine
            {
                lstAnimationReferenceAssets = [Moves.Idle, Moves.Talk, Moves.Point.Then(Moves.Idle)],
            }),
            objState1 = stage.Group("first go"),
            objState2 = stage.Group("second go").Hidden(),
            objState3 = stage.Group("third go").Hidden(),
            lstCollider1 = [],
            lstCollider2 = [],
            lstCollider3 = [],
            objGirl1 = girls[0],
            objGirl2 = girls[1],
            objGirl3 = girls[2],
            objGirl4 = girls[3],
            animatorState1 = null!,
            animatorState2 = null!,
            animatorState3 = null!,
            clipShowBadge = clipShow,
            clipHideBadge = clipHide,
            posShowState = stage.Group("smoke spot", ChairAt + (0, 170)),
        };
        (script.animatorState1, script.lstCollider1) = Go(stage, script, script.objState1, "button 1", "1", clipShow, clipHide);
        (script.animatorState2, script.lstCollider2) = Go(stage, script, script.objState2, "button 2", "2", clipShow, clipHide);
        (script.animatorState3, script.lstCollider3) = Go(stage, script, script.objState3, "button 3", "3", clipShow, clipHide);
        stage.Script(script);

        // GamePlay hides the first go as it begins and shows it about 2.3 seconds later, so the
        // welcome leaves just as the button arrives.
        script.objState1.WhenShown(intro.Hide);
        girls[1].WhenShown(() => stage.Say(girls[1], "That's not it!"));
        girls[2].WhenShown(() => stage.Say(girls[2], "Just like the photo!", seconds: 5));
        girls[3].WhenShown(() => stage.Say(stylist, "Oh dear. A moustache\nis not a hairdo.", Moves.Shock, seconds: 6));
    }

    static Node Girl(Stage stage, string name, Character look) =>
        stage.Figure(name, look, ChairAt, GirlScale).Node;

    /// <summary>A go of the machine: its button, and a badge with the number of the go.</summary>
    static (Animator, List<Collider>) Go(
        Stage stage, GamePlay script, Node go, string button, string number, Clip show, Clip hide)
    {
        // Button and badge sit under the go's node and come and go with it. Being visible is not
        // enough to be pressed: the third go appears after the tick, but its collider waits for
        // the play-more video.
        var place = stage.In(go);
        // Each go's button is switched on by the script, in its turn.
        var press = place.Image("big-button", ButtonAt, name: button)
            .With(new BoxCollider { Enabled = false }).With(new PressEvent { response = script.ClickButton });
        var badge = place.Image("badge", BadgeAt, name: "badge").Hidden();
        stage.In(badge).Text(number, (0, 12), 48, name: "(number)");
        // The animator sits on the go's own node, so the two shared clips, which look for "badge"
        // by name, move only this go's badge.
        return (place.Here.Add(new Animator(Animator.Still, show, hide)), [press.Require<Collider>()]);
    }
}
