namespace Trickbox.Levels;

// What a scene does while the player is thinking, or is busy with a dialog.
public sealed partial class Stage
{
    const float ChatterPeriod = 4;

    /// <summary>Stops a level that runs by itself for as long as a dialog covers it.</summary>
    public void PauseForDialogs(Action pause, Action resume) => Root.Add(new DialogWatch(pause, resume));

    /// <summary>Remarks made in turn until the level is decided: clues for scenes that do not answer clicks.</summary>
    public void Chatter(params (Figure Speaker, string Text)[] lines)
    {
        var talk = new Clip("chatter").Lasting(lines.Length * ChatterPeriod).Looped();
        foreach (var (turn, line) in lines.Index())
        {
            talk = talk.Saying((turn + 0.25f) * ChatterPeriod, line.Speaker, line.Text, Moves.Nod);
        }
        var animator = Group("(chatter)").Add(new Animator(talk));
        WhenWon(animator.Node.Hide);
        WhenLost(animator.Node.Hide);
    }
}
