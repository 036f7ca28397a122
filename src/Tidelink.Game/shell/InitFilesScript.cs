/*
 * Prepares the game's shared state: it reads the saved records into their static holders, then
 * creates the effect and music players. Start guards its steps with hasLoadGame, while loadData
 * has no guard and rereads the files whenever it is called.
 */
namespace Tidelink.Game;

/// <summary>Start-up. It runs once, before the first scene is built, because building a scene already reads the records.</summary>
public static class InitFilesScript
{
    const int TweenCapacity = 500;

    static bool hasLoadGame;

    public static void Start()
    {
        if (hasLoadGame)
            return;
        // Set before the work, so a second call returns even if the first one threw part-way.
        hasLoadGame = true;
        LevelFile.StartRun();
        loadData();
        Tween.Reserve(TweenCapacity);
        AudioStatic.audioStatic = new();
        MusicStatic.musicStatic = new();
    }

    public static void loadData()
    {
        var json = ShellJson.Default;
        GameStatic.dataSpec = SaveFile.Open(GameStatic.PATH_DATA, json.DataSpec, DataSpec.bounds);
        GameStatic.settingSpec = new SettingSpec(SaveFile.Open(GameStatic.PATH_SETTING, json.SettingSpec, SettingSpec.bounds));
        GameStatic.avatarSpec = SaveFile.Open(GameStatic.PATH_Avatar, json.AvatarSpec, AvatarSpec.bounds);
        // The only record opened without bounds.
        GameStatic.tutorialSpec = SaveFile.Open(GameStatic.PATH_Tutotial, json.TutorialSpec);
        RoadMapStatic.roadMapData = SaveFile.Open(RoadMapStatic.PATH_Data, json.RoadMapSpec, RoadMapSpec.bounds);
        var puzzles = SaveFile.Open(PuzzleStatic.Path_Level_Completed_Animal, json.PuzzleLevelSpec, PuzzleLevelSpec.bounds);
        PuzzleStatic.puzzleLevels = new PuzzleLevelSpec(puzzles);
        GameStatic.eventSpec = SaveFile.Open(GameStatic.PATH_EventSeason, json.EventSpec, EventSpec.bounds);
        CollectAnimalsStatic.dataSpec = SaveFile.Open(CollectAnimalsStatic.PATH_Data, json.CollectAnimalsDataSpec, CollectAnimalsDataSpec.bounds);
        GameStatic.miniGamesSpec = SaveFile.Open(GameStatic.PATH_MiniGames, json.MiniGamesSpec, MiniGamesSpec.bounds);
        // Has to come after settingSpec is loaded. iColor is used as an index into the six
        // tileColors, so it must lie between 0 and 5.
        GameStatic.spriteBackgroundUnit = GameStatic.tileColors[GameStatic.settingSpec.iColor];
    }
}
