namespace Level146;

/// <summary>The sweet. Held, it has the man's attention; the template's drag moves it.</summary>
sealed class Candy : Component, IPressHandler, IDragHandler
{
    public Man man = null!;
    public bool isReload;

    /// <summary>Where it goes when first taken, so that it is carried in front of everything.</summary>
    public required Node prOut;

    bool _isSetPr;

    public void OnPointerDown(Pointer finger)
    {
        if (!_isSetPr)
        {
            _isSetPr = true;
            Node.SetParent(prOut);
        }
        man.isPointerDown = true;
    }

    public void OnPointerUp(Pointer finger) => man.isPointerDown = false;
}
