/*
 * Builds a duel that is decided by two draggable sliders and not by punches. Each slider reports
 * its value to one NewGamePlay, which wins when the player's is 1 and the bug's is 0, and loses
 * when the player's reaches 0. Clicks on the two fighters only play reactions and leave both
 * values alone. Once the level is settled, the callbacks at the end play the outcome.
 */
namespace Level95;

/// <summary>
/// A white blood cell squares up to a flu bug, fighting-game style, each with a health bar. Punches do nothing; the bars
/// themselves can be dragged.
/// </summary>
[Template("LevelData/Level95_b")]
sealed class HealthTemplate : ScreenTemplate
{
    const float BarWidth = 300, LabelSize = 30;
    static readonly Vec2 CellAt = (-150, -270), BugAt = (150, -50), YourBar = (50, 320), BugBar = (50, 230), Label = (-255, 0);

    protected override void Build(Stage stage)
    {
        stage.Ask("Beat the flu bug!",
            tip: "Those bars are only pictures of health. Drag yours all the way full and the bug's all the way empty.");
        stage.Backdrop("bloodstream");
        var cell = stage.Image("white-cell", CellAt, name: "white cell");
        var bug = stage.Image("virus", BugAt, name: "flu bug");

        stage.Text("YOU", YourBar + Label, LabelSize, Palette.Ink);
        stage.Text("FLU BUG", BugBar + Label, LabelSize, Palette.Ink);
        var mine = Ui.Slider(stage.Here, "your health", YourBar, BarWidth, Palette.Green);
        var its = Ui.Slider(stage.Here, "bug's health", BugBar, BarWidth, Palette.Red);
        // Matches the 0.5 that NewGamePlay starts both healths at. The handlers are attached
        // further down, so this assignment does not reach it, and the two starting values must be
        // changed together.
        mine.Value = its.Value = 0.5f;
        mine.Node.KeptInSight();
        its.Node.KeptInSight();

        // NewGamePlay requires this component on its own node when it announces an ending.
        stage.Root.Add(new LevelEndedDisplay());
        var game = stage.Script(new NewGamePlay { playerSlider = mine, virusSlider = its });
        mine.OnChanged = game.SetPlayerHealth;
        its.OnChanged = game.SetVirusHealth;

        cell.OnClick(() =>
        {
            cell.Wobble();
            bug.PunchScale(Vec2.All(0.1f), 0.3f);
            stage.Say(bug, "Ha! Missed me. Your bar's only half full.");
        });
        bug.OnClick(() =>
        {
            bug.Wobble();
            stage.Say(bug, "Tickles! My health hasn't moved.");
        });
        // A bug's bar at 0.2 sets this off, 0.25 does not; isChecked keeps the bug quiet once the
        // level is settled.
        bug.When(() => its.Value < 0.25f && !game.isChecked, () => stage.Say(bug, "Hey! Hands off my bar!"));
        stage.Say(bug, "Achoo! Half your health is mine!", seconds: 3);

        stage.WhenLost(() =>
        {
            cell.Tilted(-80);
            stage.Say(bug, "Knocked out! Sniff sniff.");
        });
        stage.WhenWon(() =>
        {
            bug.Hide();
            stage.Burst(bug, "effects/puff", 8, Sfx.Pop);
            cell.PunchScale(Vec2.All(0.15f), 0.5f);
            stage.Say(cell, "Bless you! Flu-free.", seconds: 4);
        });
    }
}
