using System.Globalization;

namespace Trickbox.Game;

/// <summary>What the running game knows about the current level and video and never saves. It also shares screenshots.</summary>
public sealed class ConfigController : Component
{
    /// <summary>What <see cref="CompareVersion"/> answers for a text that is not a version.</summary>
    public const int NotComparable = -2;

    public static ConfigController instance => Singleton<ConfigController>.Required;

    /// <summary>What the running rewarded video was started for.</summary>
    public VideoRewardType VideoRewardType { get; set; }

    public bool UserUseHintInThisLevel { get; set; }

    /// <summary>The level was skipped with coins or a pass; the two properties below then say which level it was.</summary>
    public bool UserUsePassInThisLevel { get; set; }
    public int LevelIndexByDev { get; set; }
    public string TitleInThisLevel { get; set; } = "";

    public DateTime TimeStartLevel { get; private set; }
    public DateTime TimeEndLevel { get; private set; }
    public float TotalTimePlayInThisLevel { get; private set; }

    /// <summary>The name of a <see cref="TypeUserSurvey"/>.</summary>
    public string IsLikeInThisLevel { get; set; } = nameof(TypeUserSurvey.NONE);

    /// <summary>The picture dialog opened by itself at a load, and not at the player's wish.</summary>
    public bool AutoShowKeepUpRewarđialog { get; set; }

    /// <summary>The tap on the hint video, and on the skip video, has been reported for this level.</summary>
    public bool TapRwHintOnLevel { get; set; }
    public bool TapRwPassOnLevel { get; set; }

    /// <summary>The bouts fought in the one level whose play-more ending repeats.</summary>
    public int CurrentStateLevelJustu { get; set; }

    /// <summary>The win of this level queued the rate panel.</summary>
    public bool LevelHasShowRate { get; set; }

    /// <summary>Development numbers are shown, and analytics are only logged.</summary>
    public bool FinalTestMode { get; set; }

    /// <summary>1, 0 or -1 as the first of two versions such as "1.3.10" is newer, the same or older.</summary>
    public static int CompareVersion(string first, string second)
    {
        var (these, those) = (first.Trim().Split('.'), second.Trim().Split('.'));
        if (these.Length != 3 || those.Length != 3) return NotComparable;

        foreach (var (mine, theirs) in these.Zip(those))
        {
            if (!IsNumber(mine, out var a) || !IsNumber(theirs, out var b)) return NotComparable;
            if (a != b) return a > b ? 1 : -1;
        }
        return 0;

        static bool IsNumber(string text, out int number) => int.TryParse(text, CultureInfo.InvariantCulture, out number);
    }

    public void InitDataStartLevel()
    {
        TimeStartLevel = Clock.Now;
        UserUseHintInThisLevel = UserUsePassInThisLevel = false;
        IsLikeInThisLevel = nameof(TypeUserSurvey.NONE);
    }

    public void CaculatorTimeEndLevel()
    {
        TimeEndLevel = Clock.Now;
        TotalTimePlayInThisLevel = (float)(TimeEndLevel - TimeStartLevel).TotalSeconds;
    }

    public int GetLevelCurrent() => Prefs.currentLevel;

    /// <summary>Shares the screen as it looks at the end of this frame, without the dialog that has the share button.</summary>
    public void ShareScreenShot() => After(Wait.EndOfFrame, () =>
    {
        var settings = GameSettings.Current;
        var picture = Screenshot.Png((int)World.Camera.ScreenSize.X, topLayer: Layers.AboveBlocker);
        var text = $"{settings.ShareLine} {settings.StorePage}".TrimEnd();
        Outside.Services.Share.SharePicture("sharezorbitname.png", picture, settings.ShareTitle, text);
    });

    protected override void OnCreate() => Singleton<ConfigController>.Current = this;
}
