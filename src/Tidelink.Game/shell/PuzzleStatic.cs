namespace Tidelink.Game;

/// <summary>The designed puzzle levels and the player's progress through them.</summary>
public static class PuzzleStatic
{
    public const int rows = 10, columns = 18;
    public const string levelFolder = "LevelDesign/PuzzleDataLevel";

    public static PuzzleDataJson levelData = null!;
    public static PuzzleLevelSpec puzzleLevels = new();

    /// <summary>The theme whose puzzles are being played.</summary>
    public static int indexSelected;

    public static string Path_Level_Completed_Animal => Storage.InDataFolder("/PuzzleLevel.json");

    /// <summary>Past the last designed level the files come round again.</summary>
    public static PuzzleDataJson getPuzzleData(int level) =>
        LevelFile.Read($"{levelFolder}/{(level - 1) % GameStatic.lengthLevel_Puzzle + 1}", LevelJson.Default.PuzzleDataJson,
            data => data.findFault());

    public static void loadDataLevel(int level) => levelData = getPuzzleData(level);

    public static int getCurrentLevelSelected() => getLevel(indexSelected);

    public static int getLevel(int index) => puzzleLevels.arrLevel[index];

    public static bool isLevelStart() => isLevelStart(getCurrentLevelSelected());

    /// <summary>True on the first pass through the designed levels, which pays their own rewards.</summary>
    public static bool isLevelStart(int level) => level <= GameStatic.lengthLevel_Puzzle;

    public static void levelCurrentCompleted() => Saved.Add(ref puzzleLevels.arrLevel[indexSelected], 1);

    public static void saveLevel() => SaveFile.Save(Path_Level_Completed_Animal, puzzleLevels, ShellJson.Default.PuzzleLevelSpec);

    public static string getNameWithModeGame(int modeGameValue) => GameStatic.themes.ElementAtOrDefault(modeGameValue)?.Name ?? "";
}
