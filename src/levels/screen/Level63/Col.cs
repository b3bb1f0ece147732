namespace Level63;

/// <summary>One row of the park: per column 0 free, 1 a hedge, 2 a stink bomb.</summary>
sealed class Col
{
    public required int[] col;
}
