namespace SnakeIsle.Game.Round;

/// <summary>The achievements, by the numbers of their flags and texts.</summary>
public enum Achievement
{
    ThreeStars = 1,
    ExportedHiscore,
    TenThousandPoints,
    FirstBoss,
    SpareHeart,
    LongSnake,
    Bonus,
    YellowFace,

    /// <summary>Those of the next three worlds follow it.</summary>
    CompletedForest,
    CompletedGame = 13,
    PerfectPlayer,
}

/// <summary>Where achievements are reported. No store is connected, so a report awards nothing.</summary>
public static class achievement
{
    public static void ShowAchievement(Achievement which)
    {
        if (!globals.ach[(int)which])
            Log.Debug($"achievement: {which}");
    }
}
