namespace Trickbox.Playtest;

/// <summary>What one scene cost. Times are in milliseconds; a frame is a step, drawing, and handing the picture over.</summary>
sealed record BenchResult(BenchScene Scene, double Load, double Median, double P99, long BytesPerFrame, long Memory)
{
    const double FrameBudget = 8;
    const long RestingBytesBudget = 1024;

    public static string Header => $"{"scene",-32}{"load ms",9}{"p50 ms",9}{"p99 ms",9}{"B/frame",9}{"RAM MB",9}";

    /// <summary>The budget that the scene broke, if any.</summary>
    public string? Fault =>
        P99 >= FrameBudget ? $"p99 is not under {FrameBudget} ms"
        : Scene.IsResting && BytesPerFrame >= RestingBytesBudget ? $"allocates {RestingBytesBudget} bytes a frame or more at rest"
        : null;

    public override string ToString() =>
        $"{Scene.Name,-32}{Load,9:0}{Median,9:0.00}{P99,9:0.00}{BytesPerFrame,9}{Memory >> 20,9}  "
        + (Fault is null ? "ok" : $"FAILED {Fault}");
}
