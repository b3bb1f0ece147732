namespace OrlaMedia.Level2;

/// <summary>The script of a step puzzle, as its conditions see it.</summary>
public interface IStepRunner
{
    /// <summary>The step being played, from 0.</summary>
    int CurrentNumStep { get; }
}
