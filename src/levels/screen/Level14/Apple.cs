namespace Level14;

/// <summary>A picture that the template shows and hides.</summary>
sealed class Apple : Component
{
    Sprite image = null!;

    public void SetImageAlphaColor(int value) => image.Alpha = value;

    protected override void OnCreate() => image = Node.Require<Sprite>();
}
