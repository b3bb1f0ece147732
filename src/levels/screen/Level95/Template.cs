namespace Level95;

/// <summary>
/// A showdown in the canyon: two rocks, a sheet of paper and the scissors, and only the scissors may ride out. They cannot
/// cut a rock, so the paper has to wrap both rocks before the scissors cut it.
/// </summary>
[Template("LevelData/Level95")]
sealed class Template : ScreenTemplate
{
    const float ElementShare = 0.6f;

    protected override void Build(Stage stage)
    {
        stage.Ask("Leave only the scissors\nstanding",
            tip: "Rock blunts scissors, so keep them apart. Drag the paper onto each rock to wrap it, then the scissors onto the paper.");
        stage.Backdrop("places/canyon");
        var sheriff = stage.Figure("sheriff", Cast.Cowboy.Wearing("moustache"), (-215, -440), 0.85f);

        var (rock, paper, scissors) = (new TriggerElement(), new TriggerElement(), new TriggerElement());
        rock.interactableElements.Add(scissors);
        paper.interactableElements.Add(rock);
        scissors.interactableElements.Add(paper);

        var pieces = new List<Node>
        {
            stage.Image("rock", (30, -150), name: "left rock"),
            stage.Image("rock", (235, -150), 0.9f, name: "right rock"),
            stage.Image("paper", (-20, -345), name: "paper"),
            stage.Image("scissors", (235, -345), name: "scissors"),
        };
        var game = stage.Script(new GamePlay { scissor = pieces[^1] });
        TriggerElement[] kinds = [rock, rock, paper, scissors];
        for (var i = 0; i < pieces.Count; i++)
        {
            // Only the four may meet, whatever else lies on the canyon floor.
            pieces[i].Draggable().Trigger(ElementShare, [.. pieces.Where(other => other != pieces[i])]);
            pieces[i].Add(new Element { triggerElement = kinds[i], gamePlay = game });
            // A beaten one goes up in a puff, in the very step it is destroyed, while it still has its place.
            var piece = pieces[i];
            stage.Root.When(() => !piece.Exists(), () => stage.Burst(piece, "effects/puff", 5, Sfx.Pop));
        }

        stage.Say(sheriff, "This canyon ain't big enough for all four of 'em.", seconds: 3);
        stage.Decoy(sheriff.Node, sheriff, "Only the scissors ride out of here.");
        stage.WhenLost(() => stage.Say(sheriff.Play(Moves.ShakeHead), "Blunted! Rock always wins that one."));
        stage.WhenWon(() =>
        {
            pieces[^1].Wobble();
            stage.Burst(pieces[^1], "effects/star", 6);
            stage.Say(sheriff.Play(Moves.Cheer), "Snip snip! Sharpest in the West.", seconds: 4);
        });
    }
}
