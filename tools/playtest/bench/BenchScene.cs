namespace Trickbox.Playtest;

/// <summary>A row of the benchmark.</summary>
/// <param name="Load">Makes a world that is ready for its first frame.</param>
/// <param name="IsResting">Nothing happens in it, so it is also held to the budget for allocation.</param>
sealed record BenchScene(string Name, Func<World> Load, bool IsResting = false);
