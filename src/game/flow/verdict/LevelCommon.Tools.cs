using System.Globalization;
using System.Numerics;

namespace Trickbox.Game;

// The phone's attitude, keypads and small conversions.
public sealed partial class LevelCommon
{
    internal const float TitleGap = 20;
    const float KeypadWinDelay = 0.5f;

    float loggedForce = -1;

    /// <summary>Whether an accelerometer reading, in g, shows the phone held that way.</summary>
    public bool CheckAccention(EnumAccention check, Vector3 accention)
    {
        var onItsSide = accention is { Y: > -0.5f and < 0.5f, Z: > -0.5f and < 0.5f };
        return check switch
        {
            EnumAccention.TiltLeft => onItsSide && accention.X is > -1 and < -0.8f,
            EnumAccention.TiltRight => onItsSide && accention.X > 0.8f,
            EnumAccention.FaceDown => accention.Z > 0.8f,
            EnumAccention.TurnedFaceDown => accention.Y > 0.8f,
            EnumAccention.TurnedFaceUp => accention.Y < -0.4f,
            _ => false,
        };
    }

    /// <summary>The shake test: compares the squared length of a reading with <paramref name="condition"/>.</summary>
    public bool CheckDistanceAccention(Vector3 accention, float condition, bool isBigger)
    {
        var force = accention.LengthSquared();

        // Levels ask on every frame, so only a change is worth a line.
        if (force != loggedForce) Log.Info((loggedForce = force).ToString(CultureInfo.InvariantCulture));
        return isBigger ? force > condition : force < condition;
    }

    /// <summary>A key of a number pad, known by its name: "Up", "Down", "Clear" or "OK".</summary>
    public void UpDownNumber(Label text, string conditionWin, Node buttonObj)
    {
        Sound.instance.PlayButton();
        var number = int.TryParse(text.Text, CultureInfo.InvariantCulture, out var shown) ? shown : 0;
        switch (buttonObj.Name)
        {
            case "Down": text.Text = $"{(number > 0 ? number - 1 : number)}"; break;
            case "Up": text.Text = $"{number + 1}"; break;
            case "Clear": text.Text = "0"; break;
            case "OK": CheckAnswer(text, conditionWin); break;
        }
    }

    /// <summary>The "Clear" and "OK" keys of a pad whose digits the level types itself.</summary>
    public void ChangeText(Label text, string conditionWin, Node buttonObj)
    {
        Sound.instance.PlayButton();
        if (buttonObj.Name == "Clear") text.Text = "";
        else if (buttonObj.Name == "OK") CheckAnswer(text, conditionWin);
    }

    /// <summary>The offset at which a thing was grabbed.</summary>
    public Vec2 CaculateDistanceMouseToThis(Vec2 mouseWorld, Vec2 transformThis) => mouseWorld - transformThis;

    /// <summary>The level canvas and the world are one plane, so a screen point needs only the camera.</summary>
    public Vec2 ConvertPosToWorldSpace(Vec2 pointSpacePos) => World.Camera.ScreenToWorld(pointSpacePos);

    public void MatchTitlePosWithHeader(Node rect) => rect.AnchoredPosition = header.AnchoredPosition - (0, TitleGap);

    /// <summary>Presses on pixels more transparent than the threshold pass through the image.</summary>
    public void SetupAlphaThreshHold(Sprite image, float threshHold) => image.AlphaHitThreshold = threshHold;

    void CheckAnswer(Label text, string answer)
    {
        if (text.Text != answer)
        {
            ShowState(Vec2.Zero, false, text.Node);
            return;
        }
        GameManager.Instance.BlockUI();
        ShowState(Vec2.Zero, true, text.Node, 0, GameManager.Instance.Win, KeypadWinDelay);
    }
}
