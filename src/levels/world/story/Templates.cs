/*
 * Registers four templates that differ only in what they pass to StoryTemplate. Each builds the
 * whole story, and the index, counted from 0, picks the chapter that GamePlay starts: "Level3"
 * passes 2.
 */
namespace OrlaStory.Level1;

// The four ways into the story, one for each chapter.

[Template("DataStoryLevel/Level1")]
sealed class FirstTemplate() : StoryTemplate(0, "1. The prize pie\nFind a clue!",
    tip: "Drag the magnifier along the jammy footprints, up the wall and onto the windowsill.");

[Template("DataStoryLevel/Level2")]
sealed class SecondTemplate() : StoryTemplate(1, "2. The greenhouse\nWho is munching in there?",
    tip: "Drag the cloth to and fro until all the steam is off the glass.");

[Template("DataStoryLevel/Level3")]
sealed class ThirdTemplate() : StoryTemplate(2, "3. The secret witness\nGet her to talk!",
    tip: "When the phone is out, click an answer to each message. Tough or kind, she will talk.");

/// <summary>
/// Index 3 is the last that StartStage accepts; a larger one would leave all four chapters hidden.
/// </summary>
[Template("DataStoryLevel/Level4")]
sealed class FourthTemplate() : StoryTemplate(3, "4. The line-up\nWhose shirt is it?",
    tip: "Who snores, has a moustache and wears the matching trousers? Drag the shirt onto the Inspector.");
