/*
 * Lets the player choose the copies of each picture, the tile colour and the language, with the
 * sound and music buttons beside them. Each group of toggles reports the index picked to its
 * handler, which applies it at once. OnStart turns on the toggles that match the current values,
 * and isStart keeps the handlers from clicking meanwhile.
 */
namespace Tidelink.Game;

/// <summary>The settings panel.</summary>
public sealed class ButtonSettingScript : HomePanel
{
    const float ChoicesWidth = 570, ToggleWidth = 180, ToggleHeight = 78, Gap = 15;

    static readonly Phrase Heading = new("Settings", "Cài đặt", "設定");
    static readonly Phrase Copies = new("Copies of each picture", "Số ô của mỗi hình", "同じ絵の枚数");
    static readonly Phrase TileColour = new("Tile colour", "Màu ô", "タイルの色");
    static readonly Phrase SoundAndMusic = new("Sound and music", "Âm thanh và nhạc", "効果音と音楽");
    static readonly Phrase Languages = new("Language", "Ngôn ngữ", "言語");
    /// <summary>
    /// Holds each language's name for itself, so In(language) labels every toggle in its own
    /// language, whichever one is current.
    /// </summary>
    static readonly Phrase LanguageName = new("English", "Tiếng Việt", "日本語");
    /// <summary>
    /// Runs parallel to SettingSpec.copiesByType: the type that indexes one also indexes the other,
    /// so there must be a name for each entry there.
    /// </summary>
    static readonly Phrase[] Difficulties = [new("Easy", "Dễ", "かんたん"), new("Normal", "Vừa", "ふつう"), new("Hard", "Khó", "むずかしい")];

    readonly Toggle[] toggleModeGame, togglesColor, togglesLanguage;
    readonly Sketch preview = new(66, "ABC", "DEA", "CFB", "EDF");
    bool isStart = true;

    public ButtonSettingScript() : base(Heading)
    {
        toggleModeGame = Toggle.Group(SettingSpec.copiesByType.Select((copies, type) => new Toggle(ToggleWidth, ToggleHeight,
            Flow.Column(-4, Skin.Text($"{copies}", 30, 80), Skin.Text(Difficulties[type], 18, 150)))), clickButtonModeGame);
        togglesColor = Toggle.Group(GameStatic.tileColors.Select(tile =>
            new Toggle(82, ToggleHeight, new Picture(tile, 56)).Named(Path.GetFileName(tile.Path))), clickButtonColor);
        togglesLanguage = Toggle.Group(Enum.GetValues<Language>().Select(language =>
            new Toggle(ToggleWidth, ToggleHeight, Skin.Text(LanguageName.In(language), 25, 160))), clickButtonLanguage);

        Body.Add(Flow.Row(18,
            Flow.Column(14, Section(Copies, toggleModeGame), Section(TileColour, togglesColor), Section(Languages, togglesLanguage)),
            Flow.Column(14, preview, Section(SoundAndMusic, [new AudioButtonScript(), new MusicButtonScript()], 206))));
    }

    public void clickButtonModeGame(int index)
    {
        GameStatic.settingSpec.typeOfGame = index;
        keepChoice();
    }

    public void clickButtonColor(int index)
    {
        GameStatic.settingSpec.iColor = index;
        keepChoice();
        // Comes after iColor is stored, because it looks the sprite up by that index; a LiveTile
        // then takes the new sprite on its next update.
        PanelHandleScript.setSpriteBackgroundUnit();
    }

    protected override void OnStart()
    {
        toggleModeGame[GameStatic.settingSpec.typeOfGame].IsOn = true;
        togglesColor[GameStatic.settingSpec.iColor].IsOn = true;
        // The cast works only while the Language values run 0, 1, 2 and so on without gaps, since
        // they double as toggle positions. clickButtonLanguage relies on the same when it casts
        // back.
        togglesLanguage[(int)Localization.Current].IsOn = true;
        isStart = false;
    }

    static Flow Section(Phrase name, IEnumerable<SceneObject> choices, float width = ChoicesWidth) =>
        Skin.Well(Flow.Column(8, Skin.Text(name, 21, width), Flow.Row(Gap, choices)));

    void clickButtonLanguage(int index)
    {
        Localization.Current = (Language)index;
        clickUnlessStarting();
    }

    /// <summary>
    /// For choices kept in settingSpec: the caller changes the field first, so that the save
    /// includes it. The language lives in Localization and goes round this.
    /// </summary>
    void keepChoice()
    {
        clickUnlessStarting();
        GameStatic.saveSetting();
    }

    void clickUnlessStarting()
    {
        if (!isStart)
            PlayLowClick();
    }
}
