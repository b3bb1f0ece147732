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
