namespace Level101;

/// <summary>Someone with two free hands, and so room for two apples.</summary>
sealed class Person : Component
{
    public int countApple = 2;

    /// <summary>The first hand and the second.</summary>
    public required List<Node> points;

    public bool isChildDone1, isChildDone2;
}
