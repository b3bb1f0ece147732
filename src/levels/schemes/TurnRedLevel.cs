namespace Trickbox.Levels;

/// <summary>One of the pictures turns red when it is pressed, and wins. The others get no mark.</summary>
public abstract class TurnRedLevel : Component
{
    const float TickDelay = 0.5f;
    const float AnswerOpacity = 0.6f;

    static readonly Color PureRed = new(1, 0, 0);

    bool isWin;

    /// <summary>Makes a picture the right one. It is a thin glaze, to lie over a copy of itself, which softens the red.</summary>
    public void OfferAnswer(Node glaze) => glaze.Tagged("ObjWiner").With(new PressRelay(this)).Opacity = AnswerOpacity;

    /// <summary>Makes a picture a wrong one, to which the scene may reply for as long as the level is open.</summary>
    public void OfferDecoy(Node picture, Action reply) => picture.With(new PressRelay(this)).OnClick(() =>
    {
        if (!isWin) reply();
    });

    public void CheckIfWin(Pointer finger)
    {
        if (isWin || finger.Pressed is not { Tag: "ObjWiner" } picture) return;

        isWin = true;
        picture.Require<Sprite>().Color = PureRed;
        LevelCommon.levelCommon.ShowStateWithPosition(finger.WorldPosition, true, null, TickDelay, GameManager.Instance.Win);
    }

    sealed class PressRelay(TurnRedLevel level) : Component, IPressHandler
    {
        public void OnPointerDown(Pointer finger) => level.CheckIfWin(finger);
    }
}
