/*
 * Supplies fixed values that need no setup: compile-time constants, one read-only list, and a
 * target score that is 1000 whatever level is passed.
 */
namespace Trickbox.Game;

/// <summary>Numbers of the score and friend features.</summary>
public static class CommonConst
{
    public const bool HAS_INVITE_FRIEND = true;
    public const int MIN_INVITE_FRIEND = 40;
    public const int MAX_INVITE_FRIEND = 50;
    public const bool ENCRYPTION_PREFS = true;
    public const int MIN_LEVEL_TO_RATE = 3;
    public const int MAX_FRIEND_IN_MAP = 15;
    public const int FACE_AVATAR_SIZE = 100;
    public const int TOTAL_LEVELS = 50;
    public const int NOTIFICATION_DAILY_GIFT = 0;
    public const int MAX_AUTO_SIGNIN = 2;

    /// <summary>
    /// A list cannot be a compile-time constant, so it is built once, when the class is
    /// initialised.
    /// </summary>
    public static readonly IReadOnlyList<int> START_FRIEND_LEVELS = [3, 5, 7, 12, 18];

    public static int GetTargetScore(int level) => 1000;
}
