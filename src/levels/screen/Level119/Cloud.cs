namespace Level119;

/// <summary>A cloud that can be dragged, and once the girl thaws, darkened by taps into a rain cloud.</summary>
sealed class Cloud : Component, IDragHandler, IClickHandler
{
    /// <summary>How much of its colour a cloud keeps at each tap.</summary>
    const float Darkening = 0.36f;

    public required Girl girl;
    public int targetClickNumber = 2;
    public bool isDragged;
    public int clickCount;

    /// <summary>What the taps darken: the cloud's own picture unless the template names a layer of it.</summary>
    public Sprite? image;

    public bool IsBlack() => clickCount >= targetClickNumber;

    public void OnBeginDrag(Pointer finger) => isDragged = true;

    public void OnClick(Pointer finger)
    {
        if (girl.IsFinished && clickCount < targetClickNumber && !isDragged)
        {
            clickCount++;
            var colour = image!.Color;
            image.Color = new Color(colour.R * Darkening, colour.G * Darkening, colour.B * Darkening);
        }
        isDragged = false;
    }

    protected override void OnCreate() => image ??= Node.Require<Sprite>();
}
