namespace OrlaMedia.Level17;

/// <summary>
/// Shoes for the boy, a bow and a pen for the girl. Each of the two goes on to another clip only when one completes and the item
/// it waits for is there; the girl's last clip wins.
/// </summary>
sealed class GamePlay() : DragToTargetLevel(radius: 2)
{
    public const string Boy1 = "BOY 1", Boy2 = "BOY 2", Boy3 = "BOY 3";

    const string Finale = "7. GIRL 7 CO NO";

    public required Skeleton skeletonAnimationBoy, skeletonAnimationGirl;

    /// <summary>The shoes, the bow and the pen have been placed.</summary>
    public bool IsDragGiayOk { get; private set; }
    public bool IsDragNoOk { get; private set; }
    public bool IsDragButOke { get; private set; }

    public bool IsWinState { get; private set; }

    /// <summary>The name of the girl's clip for a step from 1 to 7, with or without the bow.</summary>
    public static string Girl(int step, bool bow) => $"{step}. GIRL {step} {(bow ? "CO" : "KO")} NO";

    /// <summary>The clip that follows one of the girl's, if its item is there.</summary>
    public static string? GirlAfter(string completed, bool bow, bool pen) => completed switch
    {
        "1. GIRL 1 KO NO" when bow => "2. GIRL 2 CO NO",
        "1. GIRL 1 KO NO" when pen => "6. GIRL 6 KO NO",
        "2. GIRL 2 CO NO" when pen => "4. GIRL 4 CO NO",
        "3. GIRL 3 KO NO" when bow => "4. GIRL 4 CO NO",
        "4. GIRL 4 CO NO" when pen => "5. GIRL 5 CO NO",
        "4. GIRL 4 KO NO" when bow => "5. GIRL 5 CO NO",
        "5. GIRL 5 CO NO" when pen => "6. GIRL 6 CO NO",
        "5. GIRL 5 KO NO" when bow => "6. GIRL 6 CO NO",
        "6. GIRL 6 CO NO" when pen => Finale,
        "6. GIRL 6 KO NO" or "7. GIRL 7 KO NO" when bow => Finale,
        _ => null,
    };

    protected override void OnBegin()
    {
        LevelCommon.levelCommon.isWin = false;
        skeletonAnimationGirl.Completed += OnCompleted;
        skeletonAnimationBoy.Completed += OnCompleted;
        base.OnBegin();
    }

    protected override void OnPlaced(int index)
    {
        IsDragGiayOk |= index == 0;
        IsDragNoOk |= index == 1;
        IsDragButOke |= index > 1;
    }

    void OnCompleted(Clip clip)
    {
        switch (clip.Name.Trim())
        {
            case Boy1 when IsDragGiayOk:
                skeletonAnimationBoy.Play(Boy2, loop: false);
                break;
            case Boy2 when IsDragGiayOk:
                skeletonAnimationBoy.Play(Boy3, loop: true);
                break;
            case Finale when !IsWinState && IsDragGiayOk && IsDragNoOk && IsDragButOke:
                IsWinState = true;
                Log.Info("Win");
                Verdicts.Win();
                break;
            case var name when GirlAfter(name, IsDragNoOk, IsDragButOke) is { } next:
                skeletonAnimationGirl.Play(next, loop: true);
                break;
        }
    }
}
