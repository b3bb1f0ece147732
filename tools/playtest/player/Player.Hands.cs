namespace Trickbox.Playtest;

public sealed partial class Player
{
    const float ReactionTime = 0.2f;
    const float ClickTime = 0.1f;

    // In canvas units a second.
    const float DragSpeed = 900;
    const float RubSpeed = 1400;

    const float SecondsPerNotch = 0.08f;

    int handsBusy;
    bool isPressing;

    /// <summary>Where the mouse is.</summary>
    public Vec2 Cursor { get; private set; }

    Controls Controls => world.Controls;

    /// <summary>Goes to something, waiting until it shows and nothing is in the way, and holds the button down on it.</summary>
    public void Press(Spot spot)
    {
        Reach(spot);
        Controls.MouseDown();
        SetPressing(true);
        Step();
    }

    public void Release()
    {
        Controls.MouseUp();
        Step();
        SetPressing(false);
    }

    public void Hold(Spot spot, float seconds)
    {
        Press(spot);
        Wait(seconds);
        Release();
    }

    public void Click(Spot spot) => Hold(spot, ClickTime);

    /// <summary>Moves the mouse in a straight line, following a target that moves; unless timed, at the pace of a drag.</summary>
    public void MoveTo(Spot spot, float? seconds = null) => Glide(Tracking(spot), seconds);

    public void MoveBy(Vec2 offset, float? seconds = null) => MoveTo(Cursor + offset, seconds);

    /// <summary>Drags the middle of one thing onto the middle of another.</summary>
    public void Drag(Spot thing, Spot onto, float? seconds = null)
    {
        var target = Tracking(onto);
        Reach(thing);
        var grip = Cursor - Where(thing);
        Press(Cursor);
        Glide(() => target() + grip, seconds);
        Wait(ReactionTime);
        Release();
    }

    public void DragBy(Spot thing, Vec2 offset, float? seconds = null) => Drag(thing, Where(thing) + offset, seconds);

    /// <summary>Drags something from stop to stop and lets go at the last.</summary>
    public void DragThrough(Spot thing, params Spot[] stops)
    {
        Press(thing);
        foreach (var stop in stops) MoveTo(stop);
        Wait(ReactionTime);
        Release();
    }

    /// <summary>A quick stroke that lets go while still moving.</summary>
    public void Flick(Spot from, Vec2 offset, float seconds = 0.15f)
    {
        Press(from);
        MoveBy(offset, seconds);
        Release();
    }

    /// <summary>
    /// Takes a tool and works it to and fro over an area, row by row, until the area is gone or has been covered; the strip's
    /// middle picture is taken after <paramref name="snapAfterRows"/> rows, if given.
    /// </summary>
    public void Rub(Spot tool, Spot area, float rowGap = 45, int? snapAfterRows = null)
    {
        var node = NodeOf(area);
        var box = BoxOf(area);
        Press(tool);
        var rows = 0;
        for (var y = box.Max.Y - rowGap / 2; y > box.Min.Y - rowGap / 2 && (node is null || IsVisible(node)); y -= rowGap)
        {
            var (from, to) = rows % 2 == 0 ? (box.Min.X, box.Max.X) : (box.Max.X, box.Min.X);
            MoveTo((from, y));
            MoveTo((to, y), box.Width / RubSpeed);
            if (++rows == snapAfterRows) Snap();
        }
        Release();
    }

    /// <summary>Right-clicks something, which leaves a finger on it.</summary>
    public void Pin(Spot spot)
    {
        Reach(spot);
        RightClick();
    }

    /// <summary>Right-clicks where the mouse is, which lifts a pinned finger.</summary>
    public void RightClick()
    {
        Controls.MouseDown(MouseButton.Right);
        Wait(ClickTime);
        Controls.MouseUp(MouseButton.Right);
    }

    /// <summary>Turns the wheel over something: forwards (positive) spreads two fingers, or scrolls a list up.</summary>
    public void Wheel(Spot spot, int notches)
    {
        Reach(spot);
        handsBusy++;
        for (var turned = 0; turned < Math.Abs(notches); turned++)
        {
            Controls.Wheel(Math.Sign(notches));
            Wait(SecondsPerNotch);
        }
        handsBusy--;
        WaitUntil(() => Controls.Pinch is null, "the pinch to end");
    }

    public void KeyDown(Key key)
    {
        Controls.KeyDown(key);
        handsBusy++;
    }

    public void KeyUp(Key key)
    {
        Controls.KeyUp(key);
        handsBusy--;
    }

    public void Hold(Key key, float seconds)
    {
        Wait(ReactionTime);
        KeyDown(key);
        Wait(seconds);
        KeyUp(key);
        Step();
    }

    public void Tap(Key key) => Hold(key, ClickTime);

    public void Type(string text)
    {
        foreach (var letter in text)
        {
            Controls.Type(letter.ToString());
            Wait(ClickTime);
        }
    }

    void SetPressing(bool pressing)
    {
        if (pressing != isPressing) handsBusy += pressing ? 1 : -1;
        isPressing = pressing;
    }

    // A target that vanishes on the way is taken to be where it was last seen.
    Func<Vec2> Tracking(Spot spot)
    {
        var node = NodeOf(spot);
        var seenAt = node is null ? spot.Point : Where(node);
        return () => seenAt = node is not null && IsVisible(node) ? Where(node) : seenAt;
    }

    void Reach(Spot spot)
    {
        if (NodeOf(spot) is not { } node)
        {
            if (!Screen.Contains(spot.Point)) throw new PlaytestException($"{spot} is off the screen");
            if (ToScreen(spot.Point) != Controls.Cursor) Glide(() => spot.Point, ReactionTime);
            return;
        }

        var giveUpAt = world.Frame + StepsIn(Patience);
        do
        {
            if (world.Frame > giveUpAt) throw new PlaytestException($"\"{spot}\" cannot be pressed: {InTheWayOf(node)}");
            node = NodeOf(spot)!;
            Glide(() => IsVisible(node) ? OpeningOn(node) ?? Cursor : Cursor, ReactionTime);
        }
        // The way may open while the mouse waits elsewhere, so it only presses once it is over the thing itself.
        while (!IsVisible(node) || !Reaches(node, ToWorld(Cursor), Listens(node)) || node.Get<Widget>() is { IsUsable: false });
    }

    string InTheWayOf(Node node) => world.Pointer.HitAtMiddleOf(node) is { } hit && !hit.IsWithin(node)
        ? $"{hit.Path} is in the way"
        : "it takes no presses";

    void Glide(Func<Vec2> goal, float? seconds)
    {
        var from = Cursor;
        var steps = Math.Max(1, StepsIn(seconds ?? MathF.Max(ClickTime, Vec2.Distance(from, goal()) / DragSpeed)));
        for (var step = 1; step <= steps; step++)
        {
            // The window lets no finger past the edge of the screen either.
            Cursor = Screen.Clamp(Vec2.Lerp(from, goal(), (float)step / steps));
            Controls.MouseMove(ToScreen(Cursor));
            Step();
        }
    }
}
