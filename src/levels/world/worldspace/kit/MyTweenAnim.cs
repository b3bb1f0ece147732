namespace OrlaMedia.Level2;

/// <summary>A tween that a response stands for, so that the step runner knows how long to wait.</summary>
public class MyTweenAnim : Component
{
    public virtual float GetTweenDuration() => 0;
}
