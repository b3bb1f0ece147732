namespace Trickbox.Engine;

/// <summary>
/// Turns the wheel into two fingers that take hold of what is under the cursor and slide apart or together. They stay down
/// between notches and lift after a rest.
/// </summary>
sealed class WheelPinch(TouchScreen screen)
{
    public const int LeftFinger = -3;
    public const int RightFinger = -4;

    // All in pixels from the centre to each finger.
    const float ReachPerNotch = 20;
    const float SlidePerStep = 8;
    const float Narrowest = 10;
    const float Widest = 330;

    const int RestSteps = 30;

    Vec2 centre;
    float reach;
    float stillToSlide;
    int rested;

    public bool IsDown => screen[LeftFinger] is { IsDown: true };

    public void Turn(Vec2 cursor, float notches)
    {
        if (!IsDown) centre = cursor;

        // A fast wheel must not leave seconds of sliding behind it.
        stillToSlide = Math.Clamp(stillToSlide + notches * ReachPerNotch, -Widest / 2, Widest / 2);
    }

    public void Cancel()
    {
        stillToSlide = 0;
        screen.Cancel(LeftFinger);
        screen.Cancel(RightFinger);
    }

    /// <summary>Lifts the fingers without waiting for the rest to run out. True once they have left the screen.</summary>
    public bool TryEnd()
    {
        stillToSlide = 0;
        Lift();
        return screen[LeftFinger] is null;
    }

    public void Advance()
    {
        if (!IsDown)
        {
            if (stillToSlide != 0 && screen[LeftFinger] is null) Land();
            return;
        }

        var slide = Math.Clamp(stillToSlide, -SlidePerStep, SlidePerStep);
        rested = slide == 0 ? rested + 1 : 0;
        if (rested > RestSteps || reach + slide is < Narrowest or > Widest)
        {
            // Out of room, they lift and land afresh, as a hand would.
            Lift();
            return;
        }

        (reach, stillToSlide) = (reach + slide, stillToSlide - slide);
        screen.TryMove(LeftFinger, centre + Vec2.Left * reach);
        screen.TryMove(RightFinger, centre + Vec2.Right * reach);
    }

    void Lift()
    {
        screen.TryLift(LeftFinger);
        screen.TryLift(RightFinger);
    }

    void Land()
    {
        if (!screen.MultiTouch)
        {
            stillToSlide = 0;
            return;
        }

        (reach, rested) = (stillToSlide > 0 ? Narrowest * 3 : Widest * 0.75f, 0);
        screen.TryLand(LeftFinger, centre + Vec2.Left * reach, centre);
        screen.TryLand(RightFinger, centre + Vec2.Right * reach, centre);
    }
}
