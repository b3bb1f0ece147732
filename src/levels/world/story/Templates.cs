namespace OrlaStory.Level1;

/// <summary>
/// The case of the prize pie, in four chapters. Every clue points at Inspector Crumb, who walks in his sleep, and he is the last
/// to notice.
/// </summary>
abstract class StoryTemplate(int index, string question, string tip) : WorldTemplate
{
    protected override void Build(Stage stage)
    {
        stage.Ask(question, tip);
        stage.Script(new SoundStory());
        var story = new GamePlay { IndexLevel = index };
        story.Level1 = Chapter("kitchen", set => new KitchenChapter(set, story));
        story.Level2 = Chapter("garden", set => new GreenhouseChapter(set, story));
        story.Level3 = Chapter("lane", set => new WitnessChapter(set, story));
        story.Level4 = Chapter("station", set => new LineUpChapter(set, story));
        stage.Script(story);

        Node Chapter(string name, Func<Stage, Chapter> open)
        {
            var root = stage.Group(name);
            open(stage.In(root)).Build();
            return root.Hidden();
        }
    }
}

[Template("DataStoryLevel/Level1")]
sealed class FirstTemplate() : StoryTemplate(0, "1. The prize pie\nFind a clue!",
    tip: "Drag the magnifier along the jammy footprints, up the wall and onto the windowsill.");

[Template("DataStoryLevel/Level2")]
sealed class SecondTemplate() : StoryTemplate(1, "2. The greenhouse\nWho is munching in there?",
    tip: "Drag the cloth to and fro until all the steam is off the glass.");

[Template("DataStoryLevel/Level3")]
sealed class ThirdTemplate() : StoryTemplate(2, "3. The secret witness\nGet her to talk!",
    tip: "When the phone is out, click an answer to each message. Tough or kind, she will talk.");

[Template("DataStoryLevel/Level4")]
sealed class FourthTemplate() : StoryTemplate(3, "4. The line-up\nWhose shirt is it?",
    tip: "Who snores, has a moustache and wears the matching trousers? Drag the shirt onto the Inspector.");
