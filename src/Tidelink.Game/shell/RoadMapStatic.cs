/*
 * Keeps the player's progress along the chain of countries and decides which are open. A caller
 * first sets indexGameSelected, directly or by a random draw; getSpriteAnimalNeed and
 * levelCompleted then act on that country. A finished level adds a star to roadMapData and saves
 * it, and isOpen works from those stars afresh at each call, so nothing else needs updating.
 */
namespace Tidelink.Game;

/// <summary>The countries, and the stars that open them one after another.</summary>
public static partial class RoadMapStatic
{
    public const int amountRequires = 15;

    /// <summary>
    /// 17 and 31 follow the two countries that are not drawn, so the chain goes on past 16 and 30
    /// without stars from them.
    /// </summary>
    static readonly int[] alwaysOpen = [0, 17, 31], neverDrawn = [16, 30];

    public static RoadMapSpec roadMapData = new();

    /// <summary>The time bar may offer more time for hearts.</summary>
    public static bool isRoadMapGame;
    public static int indexGameSelected;

    public static string PATH_Data => Storage.InDataFolder("/RoadMap.json");

    public static int getAmountRequires() => amountRequires;

    public static string getNameRequires(int index) => countries.ElementAtOrDefault(index)?.Name ?? "";

    public static Sprite getSpriteCountry(int index) => Resources.LoadSprite($"SpriteRoadMap/Country/{index}");

    public static Sprite[] getSpriteAnimalNeed(int lengthAnimalNeed) =>
        (countries.ElementAtOrDefault(indexGameSelected) ?? countries[0]).Draw(lengthAnimalNeed);

    /// <summary>The country's stars.</summary>
    public static int getStartWithIndex(int index) => countries.ElementAtOrDefault(index)?.Stars(roadMapData) ?? 0;

    /// <summary>
    /// An index outside the list adds no star, but the record is still saved.
    /// </summary>
    public static void levelCompleted()
    {
        if (countries.ElementAtOrDefault(indexGameSelected) is { } country)
            Saved.Add(ref country.Stars(roadMapData), 1);
        saveData();
    }

    /// <summary>
    /// With 14 stars for Japan, Peru is shut; the 15th opens it. An index outside 0 to 32 is not
    /// open.
    /// </summary>
    public static bool isOpen(int index) =>
        alwaysOpen.Contains(index) || index is > 0 and < lengthNation && getStartWithIndex(index - 1) >= amountRequires;

    public static bool isPreviousOpen(int index) => index == 0 || isOpen(index - 1);

    public static int countUnblocked() => Enumerable.Range(0, lengthNation).Count(isOpen);

    public static void setRandomIndexSelected() => selectAtRandom(isOpen);

    public static void setRandomIndexFull() => selectAtRandom(_ => true);

    static void selectAtRandom(Func<int, bool> mayBePicked)
    {
        int[] candidates = [.. Enumerable.Range(0, lengthNation).Where(mayBePicked)];
        // Draws again on 16 or 30, so the candidates must include some other index or the loop
        // would not end. Index 0 is open without stars, which guarantees one for both callers.
        do
            indexGameSelected = Dice.Pick(candidates);
        while (neverDrawn.Contains(indexGameSelected));
    }

    static void saveData() => SaveFile.Save(PATH_Data, roadMapData, ShellJson.Default.RoadMapSpec);
}
