namespace Level169;

/// <summary>Chalk words that a cloth rubs away, a sixth with each stroke across them.</summary>
sealed class White : Component, IPressHandler, IDragHandler, ITriggerHandler
{
    const int Strokes = 6;

    /// <summary>The cloth, which follows the finger while it is down.</summary>
    public required Node rectt;

    public required Rabit rabit;
    public int countSwipe = Strokes;
    public Label img = null!;

    public void OnPointerDown(Pointer finger)
    {
        rectt.Show();
        rectt.Position = finger.WorldPosition;
    }

    public void OnDrag(Pointer finger) => rectt.Position = finger.WorldPosition;

    public void OnPointerUp(Pointer finger) => rectt.Hide();

    public void OnTriggerEnter(Collider other)
    {
        countSwipe--;
        img.Alpha = Maths.Clamp((float)countSwipe / Strokes, 0, Strokes);
        if (countSwipe == 0) rabit.isSwipe = true;
    }

    protected override void OnCreate() => img = Node.Require<Label>();
}
