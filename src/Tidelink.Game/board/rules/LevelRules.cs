namespace Tidelink.Game;

/// <summary>Hearts, hints and shuffles that are won together.</summary>
public readonly record struct Award(int Hearts, int Hints, int Shuffles)
{
    public static readonly Award Standard = new(GameStatic.plusHeart, GameStatic.plusSuggestion, GameStatic.plusRefesh);
}

/// <summary>What a level is worth, how long it lasts and what losing it costs.</summary>
public static class LevelRules
{
    const float SecondsLessPerLevel = 3;

    public static bool IsAwardLevel(int level) => level % GameStatic.levelPlusReward == 0;

    /// <summary>The standard award on an award level, else none.</summary>
    public static Award? AwardFor(int level) => IsAwardLevel(level) ? Award.Standard : null;

    public static float TimeFor(int level) => Math.Max(GameStatic.timeMin, GameStatic.timeDefault - SecondsLessPerLevel * level);

    /// <summary>The extra seconds after a lost game; they are given once.</summary>
    public static float TakeRetryBonus()
    {
        float bonus = GameStatic.isPreviousFail ? GameStatic.timePlusWhenpreviousFail : 0;
        GameStatic.isPreviousFail = false;
        return bonus;
    }

    public static int LevelAfterLoss(int level) => level > GameStatic.minusLevel ? level - GameStatic.minusLevel : level;

    /// <summary>Counts a loss, takes a heart or else runs the other penalty, and saves. True if a heart was taken.</summary>
    public static bool ChargeLoss(Action? withoutHeart = null)
    {
        var data = GameStatic.dataSpec;
        bool hasHeart = data.heart > 0;
        if (hasHeart)
            data.heart--;
        else
            withoutHeart?.Invoke();
        Saved.Add(ref data.countLose, 1);
        GameStatic.saveData();
        return hasHeart;
    }

    public static void DropSharedLevel() => GameStatic.dataSpec.level = LevelAfterLoss(GameStatic.dataSpec.level);
}
