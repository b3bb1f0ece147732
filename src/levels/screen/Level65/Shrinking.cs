namespace Level65;

/// <summary>How a thing the garden uses up goes: a last swell, then it shrinks away.</summary>
static class Shrinking
{
    const float SwellSeconds = 0.4f, ShrinkSeconds = 0.5f, Swell = 0.2f;

    public static void SwellAndShrink(Node thing, Vec2 from, Action done)
    {
        var tweener = TweenControl.GetInstance();
        tweener.Scale(thing, from + Vec2.All(Swell), SwellSeconds, () => tweener.Scale(thing, Vec2.Zero, ShrinkSeconds, done));
    }
}
