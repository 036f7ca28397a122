/*
 * Holds a page number and selected level in memory, and a saved record that
 * InitFilesScript.loadData fills and saveData writes back whole.
 */
namespace Tidelink.Game;

public static class CollectAnimalsStatic
{
    public const int Amount_Level_Designed = 60;

    public static int currentPageNumber = 1;
    public static int levelSelected = 1;
    public static CollectAnimalsDataSpec dataSpec = new();

    public static string PATH_Data => Storage.InDataFolder("/CollectAnimals.json");

    public static void saveData() => SaveFile.Save(PATH_Data, dataSpec, ShellJson.Default.CollectAnimalsDataSpec);
}
