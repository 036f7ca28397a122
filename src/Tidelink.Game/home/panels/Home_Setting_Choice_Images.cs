/*
 * Lets the player switch themes on and off one by one or by preset. The choice lives in
 * settingSpec.arrModeGameChoice, not in this panel: each change is written there and saved, and
 * the checkmarks are then redrawn from it. Home_PanelClassic_Script reads the same choice for its
 * buttons.
 */
namespace Tidelink.Game;

/// <summary>The theme picker: which picture themes the games may deal from.</summary>
public sealed class Home_Setting_Choice_Images : HomePanel
{
    const float UnchosenAlpha = 0.5f;

    static readonly Phrase Heading = new("Pictures", "Bộ hình", "絵柄");
    static readonly Phrase OnlyAnimals = new("Animals only", "Chỉ động vật", "どうぶつだけ");
    static readonly Phrase Default = new("Default", "Mặc định", "おすすめ"), All = new("All", "Tất cả", "ぜんぶ");

    readonly SlabButton[] arrButtonModegame = new SlabButton[GameStatic.lengthModeGame];
    readonly SceneObject[] checkmarks = new SceneObject[GameStatic.lengthModeGame];

    public Home_Setting_Choice_Images() : base(Heading)
    {
        // Each pass has its own theme variable, so every click handler keeps the index of its own
        // button.
        foreach (int theme in Enumerable.Range(0, GameStatic.lengthModeGame))
        {
            arrButtonModegame[theme] = new ThemeButton(theme, 106).Does(() => clickButtonModeGame(theme));
            checkmarks[theme] = arrButtonModegame[theme].Face.Add(Skin.CheckMark().Anchored(Anchor.TopRight, -20, -20));
        }
        SlabButton Preset(Phrase text, Action choose) => Skin.Button(text, 240, height: 60).Does(choose);

        (Body.Gap, Body.Padding) = (new(12), new(36, 26));
        Body.With(
            Skin.Well(Flow.Grid(7, 8, arrButtonModegame), padding: 12),
            Flow.Row(20, Preset(OnlyAnimals, onlyShowAnimals), Preset(Default, showDefault), Preset(All, showAll)));
    }

    static SettingSpec Setting => GameStatic.settingSpec;

    public void clickButtonModeGame(int index)
    {
        bool isChosen = ThemeButton.IsChosen(index);
        // At least one theme must stay chosen. With only theme 3 on, pressing 3 does nothing;
        // after 5 is turned on as well, 3 can be turned off.
        if (isChosen && Setting.getChosenThemes().Length < 2)
            return;
        // A chosen slot holds its own index and any other holds notChosen, so slot 5 is either 5
        // or notChosen.
        Setting.arrModeGameChoice[index] = isChosen ? SettingSpec.notChosen : index;
        GameStatic.saveSetting();
        drawCheckmarks();
    }

    public void onlyShowAnimals() => applyPreset(() => Setting.chooseThemes(GameStatic.getArrModeGameAnimalOnly().Contains));

    public void showDefault() => applyPreset(Setting.setArrWithIgnore);

    public void showAll() => applyPreset(() => Setting.chooseThemes(_ => true));

    protected override void OnStart() => drawCheckmarks();

    /// <summary>
    /// The preset has to be applied before the save and the redraw, as both work from the setting
    /// it changes.
    /// </summary>
    void applyPreset(Action choose)
    {
        PlayLowClick();
        choose();
        GameStatic.saveSetting();
        drawCheckmarks();
    }

    void drawCheckmarks()
    {
        foreach (var (theme, button) in arrButtonModegame.Index())
        {
            checkmarks[theme].Visible = ThemeButton.IsChosen(theme);
            button.Alpha = checkmarks[theme].Visible ? 1 : UnchosenAlpha;
        }
    }
}
