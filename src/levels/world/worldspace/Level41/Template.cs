/*
 * Builds a photo studio with three sad sitters and three things to carry, of which the cheese
 * alone is given a place to go. GamePlay sends back a dropped item that has no distance limit or
 * is out of reach. Once the cheese is accepted, a puff at the camera's flash starts the sitters
 * fading from sad to laughing pictures, the sister first and the other two after her. The win is
 * reported when the boy's fade has ended.
 */
namespace OrlaMedia.Level41;

/// <summary>Tickling gets a sneeze and a balloon gets a shrug. What people say for a photo is "cheese".</summary>
[Template("LevelDataNew/Level41")]
sealed class Template : WorldTemplate
{
    /// <summary>
    /// The sad picture is swapped at 0.15 opacity, before it has quite vanished. Down and up take
    /// 0.3 each, so a sitter changes in 0.6, and the win follows 0.5 after the boy's.
    /// </summary>
    const float FamilyScale = 0.76f, FadeTime = 0.3f, FadeTo = 0.15f;

    /// <summary>World units: anywhere over the family will do.</summary>
    const float CheeseReach = 2;

    static readonly Character Sister = Cast.Girl.Wearing("hair:bob").Top(Palette.Green).Hair(Palette.Wood);
    static readonly Character Boy = Cast.Boy.Skin(Palette.SkinTan).Hair(Cast.BlackHair);
    static readonly Character Girl = Cast.Girl.Skin(Palette.SkinDark).Hair(Cast.BlackHair);

    protected override void Build(Stage stage)
    {
        stage.Ask("Nobody will smile for\nthe family photo. Fix it!",
            tip: "What does everyone say for a photo? Drag the cheese onto the family.");
        stage.Backdrop("photo-studio");
        var photographer = stage.Figure("photographer", Cast.Man.Wearing("hat:beanie", "glasses"), (-265, -300), 0.95f);
        var camera = stage.Image("camera", (-140, -150), 1.1f);
        var flash = stage.Group("flash", (-130, -20));

        stage.Image("bench", (172, -300), 0.9f);
        // An area rather than a picture: it is the cheese's target, the tap area for the
        // photographer's prompt, and the anchor for the final shout and sparkles.
        var family = stage.Group("family", (172, -155), (330, 330));
        // Makes both pictures from the same character, so only the expression differs after the
        // swap. It returns the fading component, which GamePlay needs, and the picture is still
        // reached through its Node.
        ChangeSpriteByFading Sitter(string name, Character who, Vec2 at) =>
            stage.Image(who.Feeling(Face.Sad), at, FamilyScale, name).Add(new ChangeSpriteByFading
            {
                newSprite = who.Feeling(Face.Laughing).Art,
                fadeDuration = FadeTime,
                fadeOutValue = FadeTo,
            });
        var sister = Sitter("sister", Sister, (72, -155));
        var girl = Sitter("girl", Girl, (272, -155));
        var boy = Sitter("boy", Boy, (172, -172));

        stage.Image("props-table", (-150, -420), 0.8f);
        var feather = stage.Image("feather", (-270, -330), 0.7f).Tilted(-20).Carried();
        var balloon = stage.Image("things/balloon", (-40, -290), 0.6f).Carried();
        var cheese = stage.Image("food/cheese", (-150, -370), 0.7f).Carried().BelongsAt(family, within: CheeseReach);

        // The roles differ: _girl2 changes first, and _boy1 carries the callback that reports the
        // win, so swapping sitters here alters the timing.
        stage.Script(new GamePlay
        {
            dragObjects = [feather, balloon, cheese],
            posEffect = flash,
            _boy1 = boy,
            _girl1 = girl,
            _girl2 = sister,
        });

        feather.WhenRefused(() => stage.Say(boy.Node, "Aaah... CHOO! Not funny.", seconds: 2.5f));
        balloon.WhenRefused(() => stage.Say(sister.Node, "We're too old for balloons.", seconds: 2.5f));
        cheese.WhenRefused(() => stage.Say(photographer, "Give it to the family!", Moves.Point));
        stage.Decoy(photographer.Node, photographer, "Everybody say... oh, what's that word?");
        stage.Decoy(camera, photographer, "Ready when they are. They never are.");
        stage.Decoy(family, photographer, "Smile, please! Anybody?");
        stage.WhenWon(() =>
        {
            stage.Say(family, "CHEEEESE!", seconds: 4);
            photographer.Play(Moves.Cheer);
            stage.Burst(family, "effects/sparkle", sound: Sfx.Shutter);
        });
    }
}
