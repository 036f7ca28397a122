namespace Tidelink.Game;

/// <summary>A picture theme's emblem over its name.</summary>
public class ThemeButton : SlabButton
{
    public ThemeButton(int theme, float height) : base(Palette.Cream, 150, height) => Showing(Flow.Column(-2,
        new Picture(GameStatic.themes[theme][0], height - 50), Skin.Text(GameStatic.themeName(theme), 17, 138, 38)).At(0, -3));

    public static bool IsChosen(int theme) => GameStatic.settingSpec.arrModeGameChoice[theme] != SettingSpec.notChosen;
}

/// <summary>Starts the classic game with its theme.</summary>
public sealed class ButtonPlayHandleHideShow(int theme) : ThemeButton(theme, 124)
{
    public int modeGame { get; } = theme;
}
