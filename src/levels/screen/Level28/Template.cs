/*
 * Stages a swap: the goldfish bowl carries Gold, the painting carries Dress, and both change the
 * picture of the same cat. Contact between bowl and cat goes through TriggerElem to Gold, and
 * letting go during contact glides the bowl to its place and unlocks the painting. Dress then wins
 * once the painting is dragged far enough from the lap. The paws open when isCanDrag turns true,
 * which Gold sets at the end of its glide.
 */
namespace Level28;

/// <summary>All that glitters in the gallery is fake. The only gold that a cat cares for swims in a bowl on the shelf.</summary>
[Template("LevelData/Level28")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 LootAt = (115, -250), GapOnTheWall = (-140, 196);
    static readonly Character Burglar = Cast.Cat.Fur(Palette.Metal);

    protected override void Build(Stage stage)
    {
        stage.Ask("The cat burglar wants gold.\nGet the painting back!",
            tip: "Give him the goldfish. While he stares at it, drag the painting away.");
        stage.Backdrop("gallery");
        var guard = stage.Figure("guard", Cast.Police.Feeling(Face.Worried), (-240, -340), 0.85f);
        var cat = stage.Image(Burglar.Feeling(Face.Sly), LootAt + (0, 108), name: "cat").Trigger();
        cat.Scale = Vec2.All(1.3f);
        stage.In(cat).Image("disguise");
        var thief = cat.Require<Sprite>();
        stage.Script(new GamePlay { thief = cat });

        // Dress measures the pull from its parent's origin, so the lap puts that origin where the
        // loot starts.
        var lap = stage.In(stage.Group("lap", LootAt));
        var painting = lap.Image("painting").With(new MoveTrigger { Enabled = false });
        // The hook shares the painting's parent because Dress moves to its local position: the gap
        // less LootAt gives (-255, 446).
        var hook = lap.Group("hook", GapOnTheWall - LootAt);
        var dress = painting.Add(new Dress { thief = thief, thiefSad = Burglar.Feeling(Face.Crying), point = hook });
        var paws = lap.Image("paws");
        painting.OnPress(() =>
        {
            if (!dress.isCanDrag) stage.Say(cat, "Paws off! Gold first.");
        });

        Fake("things/crown", (-80, -28), 0.95f, "Plastic. Do I look like a kitten?");
        Fake("things/key", (-70, -385), 0.8f, "Brass. And I cannot even eat it.");
        Fake("things/gold-coin", (200, -390), 1, "Chocolate! I prefer seafood.");

        var bowl = stage.Image("fishbowl", (225, 184), 0.8f).With(new MoveTrigger()).Trigger(0.8f, cat);
        var gold = bowl.Add(new Gold
        {
            pointGold = stage.Group("by the cat", LootAt + (145, 0)),
            dress = dress,
            thief = thief,
            slave = Burglar.Feeling(Face.Sly),
            fake = Burglar.Feeling(Face.Love),
        });
        var contact = bowl.Add(new TriggerElem { objCanTriggers = [cat] });
        // One method serves both events because it toggles, which needs starts and ends to
        // alternate; listing only the cat keeps other contacts out.
        contact.eventWhenTrigger = contact.eventWhenTriggerExit = gold.SetUpWhenTrigger;
        paws.When(() => dress.isCanDrag, () =>
        {
            paws.Hide();
            stage.Burst(cat, "effects/heart", sound: Sfx.Sparkle);
            stage.Say(cat, "GOLDfish! I cannot look away...", 3);
            guard.Feel(Face.Sly).Play(Moves.Point);
        });
        stage.Decoy(guard.Node, remark: "Real gold? On our budget?");
        stage.WhenWon(() =>
        {
            guard.Play(Moves.Cheer);
            stage.Say(cat, "And my paw won't even fit in the bowl!", 4);
        });

        void Fake(Drawing drawing, Vec2 at, float scale, string verdict) =>
            stage.Image(drawing, at, scale).Draggable(returns: true).OnTouching(cat, () => stage.Say(cat, verdict));
    }
}
