/*
 * Builds a picnic scene in which every point of a trail holds two pictures: a crumb that the lens
 * hides and an ant that only the lens shows. GamePlay watches for the magnifier to find the
 * leading ant, then enables the animator that holds the reveal. That clip brings the ants into
 * plain view, plays the closing words and raises an event that calls WinGame.
 */
namespace OrlaMedia.Level61;

/// <summary>
/// Lunch on a woodland walk. The dog looks guilty, but the bite in Grandpa's sandwich went off crumb by crumb towards the anthill. Through the
/// magnifier the crumbs have legs.
/// </summary>
[Template("LevelDataNew/Level61")]
sealed class Template : WorldTemplate
{
    /// <summary>The crumbs' way from the sandwich to the anthill; the ant with the bite walks in the middle.</summary>
    static readonly Vec2[] Trail = [(20, -300), (62, -282), (104, -268), (148, -258), (190, -246), (222, -226), (240, -200)];

    /// <summary>
    /// An index into Trail: 3 is the middle of its seven points. It must stay within the array, or
    /// no ant is named "leader" and the lookup below finds nothing.
    /// </summary>
    const int Leader = 3;
    const float AntScale = 0.5f, RevealedAntScale = 0.9f;

    protected override void Build(Stage stage)
    {
        stage.Ask("Who took a bite of\nGrandpa's sandwich?",
            tip: "The crumbs lead to the anthill. Look at them closely through the magnifier.");
        stage.Backdrop("places/forest");
        stage.Image("stump", (-40, -340), 0.85f);
        stage.Image("anthill", (250, -185), 0.8f);
        var grandpa = stage.Figure("grandpa", Cast.Grandfather.Feeling(Face.Angry), (-250, -290), 0.85f).Play(Moves.Sit);
        var sandwich = stage.Image("sandwich", (-40, -305), 0.8f);
        var dog = stage.Figure("dog", Cast.Dog.Feeling(Face.Worried), (60, -440), 0.6f);
        stage.Decoy(dog.Node, dog, "Woof! Not me, honest!");
        stage.Decoy(grandpa.Node, grandpa, "I looked away for one second!");
        stage.Decoy(sandwich, grandpa, "A bite as big as a dog's!");

        var crumbs = stage.In(stage.Group("crumbs"));
        var ants = stage.In(stage.Group("ants"));
        // The clip is extended inside the loop, and each result is assigned back so that the next
        // ant adds to it.
        var reveal = new Clip("ants revealed").Hide("crumbs", 0).Sounding(0.2f, Sfx.Sparkle);
        for (var i = 0; i < Trail.Length; i++)
        {
            crumbs.Image("crumb", Trail[i], i == Leader ? 1.1f : 0.7f, i == Leader ? "big crumb" : "crumb").HiddenByLens();
            var ant = ants.Image("ant crumb", Trail[i], AntScale, i == Leader ? "leader" : $"ant {i}").SeenOnlyThroughLens();
            // Masking goes at time 0 because the magnifier is about to disappear and the ants must
            // be visible without it. Each then grows from 0.5 to 0.9 and drifts by (30, 12) until
            // 4.5 seconds. The clip finds ants by name, hence a different name for each.
            reveal = reveal.Do(ant.Name, 0, node => node.Masking = Masking.None)
                .Resize(ant.Name, 0.1f, 0.8f, RevealedAntScale).Shift(ant.Name, (0.8f, (0, 0)), (4.5f, (30, 12)));
        }
        var leader = stage.Root.Find("leader")!;
        // The event comes at 4.5 seconds, as the ants finish walking; the dog's line, begun at 3,
        // lasts until 5.5.
        reveal = reveal
            .Saying(1, leader, "Yum! Thanks\nfor lunch!", seconds: 2)
            .Act("grandpa", 3, Moves.Laugh.Feeling(Face.Happy)).Act("dog", 3, Moves.Cheer.Feeling(Face.Happy))
            .Saying(3, dog, "Told you!\nWoof!", seconds: 2.5f).Event(4.5f, "all told");

        var magnifier = stage.Magnifier((205, -30), scale: 1.05f, lensScale: MagnifierLevel.HeldScale);
        magnifier.Node["lens"].Hide();
        var animator = stage.Cutscene(reveal);
        // Only the leader counts as the find, so holding the lens over another ant shows it
        // without ending the search.
        var game = stage.Script(new GamePlay { dragObject = magnifier, tranScan = magnifier.Node, target = leader, animator = animator });
        animator.OnEvent("all told", game.WinGame);
    }
}
