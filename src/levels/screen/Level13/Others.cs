namespace Level13;

/// <summary>A wrong answer; the level goes on.</summary>
sealed class Others : Component
{
    public void CheckWrong() => Verdicts.Wrong(Node);
}
