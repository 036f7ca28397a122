/*
 * Keeps saved records in static fields, with the paths they are stored at and the methods that
 * write each one back whole. InitFilesScript.loadData replaces the fresh records made here with
 * the stored ones, using the same paths. Shared code that changes a number by reference calls
 * saveRecordHolding, which finds the owning record and saves only that.
 */
namespace Tidelink.Game;

// The saved records. Whoever changes one saves it right away.
public static partial class GameStatic
{
    /// <summary>
    /// These defaults stand until loadData has run; a save before then would write them over the
    /// player's file.
    /// </summary>
    public static DataSpec dataSpec = new();
    public static SettingSpec settingSpec = new();
    public static AvatarSpec avatarSpec = new();
    public static TutorialSpec tutorialSpec = new();
    public static EventSpec eventSpec = new();
    public static MiniGamesSpec miniGamesSpec = new();

    public static string PATH_SETTING => Storage.InDataFolder("/Setting.json");
    public static string PATH_DATA => Storage.InDataFolder("/Data.json");
    public static string PATH_Relax => Storage.InDataFolder("/Relax.json");
    public static string PATH_Avatar => Storage.InDataFolder("/Avatar.json");
    public static string PATH_Tutotial => Storage.InDataFolder("/Tutorial.json");
    public static string PATH_MiniGames => Storage.InDataFolder("/MiniGames.json");
    public static string PATH_Nonstop => Storage.InDataFolder("/Nonstop.json");
    /// <summary>
    /// The file name is part of the save format: under another name, loadData would not find the
    /// stored event record.
    /// </summary>
    public static string PATH_EventSeason => Storage.InDataFolder("/Spring2023.json");

    public static void saveData() => SaveFile.Save(PATH_DATA, dataSpec, ShellJson.Default.DataSpec);

    public static void saveSetting() => SaveFile.Save(PATH_SETTING, settingSpec, ShellJson.Default.SettingSpec);

    public static void saveAvatarSetting() => SaveFile.Save(PATH_Avatar, avatarSpec, ShellJson.Default.AvatarSpec);

    public static void saveDataTutorial() => SaveFile.Save(PATH_Tutotial, tutorialSpec, ShellJson.Default.TutorialSpec);

    public static void saveMiniGames() => SaveFile.Save(PATH_MiniGames, miniGamesSpec, ShellJson.Default.MiniGamesSpec);

    public static void saveEventData() => SaveFile.Save(PATH_EventSeason, eventSpec, ShellJson.Default.EventSpec);

    /// <summary>
    /// Saves the record that holds <paramref name="field"/>, found by the numbers each record declares in its bounds, so
    /// that shared bookkeeping keeps a game's number wherever the game chose to keep it. A number of no record is a fault.
    /// </summary>
    public static void saveRecordHolding(ref int field)
    {
        // Holds compares addresses, not values, so the caller must pass the field itself; a local
        // copy with the same number ends in the throw. Only fields declared through Number or
        // Choice can match, and avatarSpec, tutorialSpec and eventSpec are not searched.
        if (DataSpec.bounds.Holds(dataSpec, ref field))
            saveData();
        else if (MiniGamesSpec.bounds.Holds(miniGamesSpec, ref field))
            saveMiniGames();
        else if (SettingSpec.bounds.Holds(settingSpec, ref field))
            saveSetting();
        else if (CollectAnimalsDataSpec.bounds.Holds(CollectAnimalsStatic.dataSpec, ref field))
            CollectAnimalsStatic.saveData();
        else if (PuzzleLevelSpec.bounds.Holds(PuzzleStatic.puzzleLevels, ref field))
            PuzzleStatic.saveLevel();
        else
            throw new InvalidOperationException("The number is in no saved record, or its record does not declare it in its bounds.");
    }

    public static Sprite loadAvatarProfile()
    {
        if (!Resources.LoadSprite(avatarSpec.nameAvatar).Exists)
        {
            // The whole record is replaced, not just the picture name, and saved at once so that
            // the next start does not meet the missing picture again.
            avatarSpec = new();
            saveAvatarSetting();
        }
        // Loaded by name again because the reset above may have changed the name.
        return Resources.LoadSprite(avatarSpec.nameAvatar);
    }
}
