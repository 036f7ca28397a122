/*
 * Holds the player's choices of sound, music, game type, tile colour and themes. A new record
 * starts from the default themes, and a copy takes over those of its source. Themes are written
 * through chooseThemes, which keeps each entry equal to its own index or to notChosen, and bounds
 * holds the tests and mends for records that break this.
 */
namespace Tidelink.Game;

public sealed class SettingSpec
{
    /// <summary>
    /// Below 0 because 0 is itself a theme, which lets getChosenThemes tell the two apart by sign.
    /// </summary>
    public const int notChosen = -1;

    static readonly int[] ignoredByDefault = [4, 5, 7, 8, 10, 13, 16, 20, 21, 22, 23, 25];

    /// <summary>The copies of each picture for each value of <see cref="typeOfGame"/>.</summary>
    public static readonly IReadOnlyList<int> copiesByType = [8, 6, 4];

    public bool isSoundOn = true;
    public bool isMusicOn = true;
    public int typeOfGame = 1;
    public int iColor;

    /// <summary>Entry i is i while theme i is chosen.</summary>
    public int[] arrModeGameChoice = new int[GameStatic.lengthModeGame];
    public bool isGetFreeSeashell;

    public SettingSpec() => setArrWithIgnore();

    public SettingSpec(SettingSpec source)
    {
        (isSoundOn, isMusicOn, typeOfGame, iColor) = (source.isSoundOn, source.isMusicOn, source.typeOfGame, source.iColor);
        arrModeGameChoice = SaveFile.Resized(source.arrModeGameChoice, GameStatic.lengthModeGame, notChosen);
        isGetFreeSeashell = source.isGetFreeSeashell;
    }

    public void setArrWithIgnore() => chooseThemes(theme => !ignoredByDefault.Contains(theme));

    public void chooseThemes(Func<int, bool> isChosen)
    {
        // Each entry is tested just before it is overwritten, so isChosen may read the old value
        // at its own index, as a rule in bounds does: a 3 at index 0 becomes 0, and a -1 stays.
        for (int theme = 0; theme < arrModeGameChoice.Length; theme++)
            arrModeGameChoice[theme] = isChosen(theme) ? theme : notChosen;
    }

    /// <summary>
    /// Empty when nothing is chosen, a state that the last rule in bounds mends by restoring the
    /// defaults.
    /// </summary>
    public int[] getChosenThemes() => [.. arrModeGameChoice.Where(theme => theme >= 0)];

    /// <summary>
    /// Type 0 gives 8 copies and 1 gives 6; any other number, even a negative one, gives 4 instead
    /// of an index error.
    /// </summary>
    public int getCopies() => typeOfGame is 0 or 1 ? copiesByType[typeOfGame] : copiesByType[^1];

    /// <summary>Made on first use, since the tile colours are not loaded when the first record is.</summary>
    public static RecordBounds<SettingSpec> bounds => field ??= new RecordBounds<SettingSpec>()
        .Choice(nameof(typeOfGame), record => ref record.typeOfGame, copiesByType.Count, fallback: copiesByType.Count - 1)
        .Choice(nameof(iColor), record => ref record.iColor, GameStatic.tileColors.Count)
        .Numbers(nameof(arrModeGameChoice), record => ref record.arrModeGameChoice, GameStatic.lengthModeGame, notChosen,
            least: notChosen, most: GameStatic.lengthModeGame - 1)
        .Rule($"{nameof(arrModeGameChoice)} held a theme in another's place, which now holds its own",
            record => record.arrModeGameChoice.Index().All(entry => entry.Item is notChosen || entry.Item == entry.Index),
            record => record.chooseThemes(theme => record.arrModeGameChoice[theme] >= 0))
        .Rule($"{nameof(arrModeGameChoice)} chose no theme, so the default themes are chosen",
            record => record.getChosenThemes().Length > 0, record => record.setArrWithIgnore());
}
