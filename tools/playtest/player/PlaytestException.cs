namespace Trickbox.Playtest;

/// <summary>The simulated player could not do, or did not see, what it set out to.</summary>
public sealed class PlaytestException(string why) : Exception(why);
