using Tidelink.Game.Hexa;

namespace Tidelink.Game;

/// <summary>Compares a picture folder with the count that the game expects of it.</summary>
/// <param name="CountLine">Logged when the folder holds another number of pictures; null leaves them uncounted.</param>
/// <param name="IsGapAnError">The level at which a missing picture is logged.</param>
public sealed record FolderCheck(PictureSet Pictures, string? CountLine = null, bool IsGapAnError = false, bool CountsFirst = false)
{
    const int FirstStrictCountry = 27;

    public static IEnumerable<FolderCheck> Classic =>
    [
        .. GameStatic.themes.Select((theme, index) => new FolderCheck(theme, $"Error {index}")),
        new(GameStatic.butterflyLeft, "Error ButterflyLeft"),
        new(GameStatic.emoticons, "Error Emoticons", IsGapAnError: true),
        new(new("Backgrounds", "Background", BackgroundScript.lengthBackground), "Error", IsGapAnError: true),
    ];

    public static IEnumerable<FolderCheck> RoadMap => RoadMapStatic.countries.Select((country, index) =>
        new FolderCheck(country, index == 0 ? "Error 0" : $"Error {index:00}", index >= FirstStrictCountry, index >= FirstStrictCountry));

    public static IEnumerable<FolderCheck> Food =>
        new[] { HexaManager.japaneseFood, HexaManager.food1, HexaManager.fantasyFood, HexaManager.sushi, HexaManager.fastFood }
            .Select(package => new FolderCheck(package));

    /// <summary>A wrong count is logged and passed over; the first missing picture ends the run without its closing line.</summary>
    public static void Run(string name, IEnumerable<FolderCheck> checks)
    {
        if (checks.All(check => check.Passes()))
            Log.Info($"Checked {name} OK : {checks.Sum(check => check.Pictures.Count)}");
    }

    bool Passes()
    {
        if (CountsFirst)
            CheckCount();
        if (!HasEveryPicture())
            return false;
        if (!CountsFirst)
            CheckCount();
        return true;
    }

    bool HasEveryPicture()
    {
        for (int index = 0; index < Pictures.Count; index++)
        {
            if (Pictures[index].Exists)
                continue;
            Action<string> report = IsGapAnError ? Log.Error : Log.Info;
            report($"Not Ok at {index}");
            return false;
        }
        return true;
    }

    void CheckCount()
    {
        if (CountLine != null && Resources.CountIn(Pictures.Folder) != Pictures.Count)
            Log.Error(CountLine);
    }
}
