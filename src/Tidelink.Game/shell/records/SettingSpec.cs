namespace Tidelink.Game;

public sealed class SettingSpec
{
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
        for (int theme = 0; theme < arrModeGameChoice.Length; theme++)
            arrModeGameChoice[theme] = isChosen(theme) ? theme : notChosen;
    }

    public int[] getChosenThemes() => [.. arrModeGameChoice.Where(theme => theme >= 0)];

    public int getCopies() => typeOfGame is 0 or 1 ? copiesByType[typeOfGame] : copiesByType[^1];

    public SettingSpec repaired()
    {
        if (typeOfGame is not (0 or 1))
            typeOfGame = copiesByType.Count - 1;
        if (iColor < 0 || iColor >= GameStatic.tileColors.Count)
            iColor = 0;
        chooseThemes(theme => arrModeGameChoice[theme] >= 0);
        if (getChosenThemes().Length == 0)
            setArrWithIgnore();
        return this;
    }
}
