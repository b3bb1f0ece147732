namespace Trickbox.Levels;

/// <summary>One of the pictures turns red when it is pressed, and wins. The others do nothing.</summary>
public abstract class TurnRedLevel : Component
{
    const float TickDelay = 0.5f;

    static readonly Color PureRed = new(1, 0, 0);

    bool isWin;

    /// <summary>Sends the presses on these pictures to <see cref="CheckIfWin"/>.</summary>
    public void Offer(params Node[] pictures)
    {
        foreach (var picture in pictures) picture.Add(new PressRelay(this));
    }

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
