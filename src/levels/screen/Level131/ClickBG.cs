namespace Level131;

/// <summary>A tap on the background earns a cross where it lands.</summary>
sealed class ClickBG : Component, IClickHandler
{
    public void OnClick(Pointer finger) => Verdicts.WrongAt(finger.WorldPosition);
}
