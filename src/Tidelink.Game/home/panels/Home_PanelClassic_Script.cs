/*
 * Offers the classic game by theme. A button is made for every theme at construction, and a
 * refresh then shows only those chosen in the picker. The tutorial and the picker open in place of
 * this panel, and closing them shows it again, which triggers another refresh.
 */
namespace Tidelink.Game;

/// <summary>A play button for each chosen theme, and one that draws among them.</summary>
public sealed class Home_PanelClassic_Script : HomePanel
{
    static readonly Phrase MorePictures = new("More pictures", "Thêm bộ hình", "絵柄をえらぶ");
    static readonly Phrase Invitation = new("Pick the pictures to play with", "Chọn bộ hình để chơi", "あそぶ絵柄をタップしよう");

    readonly ButtonPlayHandleHideShow[] arrButtonPlays;
    /// <summary>
    /// True until the first refresh has run. Meanwhile OnShown leaves the refresh to OnStart, so
    /// the first opening doesn't queue it twice.
    /// </summary>
    bool isFirstOpenScene = true;

    public Home_PanelClassic_Script(SceneScript sceneScript, HomePanel picker, HomePanel tutorial) : base(Games.Classic.Face.Name)
    {
        arrButtonPlays =
        [
            .. Enumerable.Range(0, GameStatic.lengthModeGame).Select(theme =>
                new ButtonPlayHandleHideShow(theme).Does(sceneScript.playAudioClick, () => sceneScript.OpenGameWithMode(theme))),
        ];
        var grid = Flow.Grid(6, 12, arrButtonPlays);
        grid.Padding = new(14);
        Body.Gap = new(12);
        Body.With(
            Skin.Paragraph(Invitation, 700, 28, size: 22),
            Skin.Well(Flow.Row(0, Skin.List(grid, 1010, 424)), padding: 0),
            Flow.Row(20,
                Skin.Button(Texts.HowToPlay, 250).Does(sceneScript.playAudioClick, () => tutorial.OpenInPlaceOf(this)),
                Skin.MainButton(Texts.Random, 340).Showing(new Picture(Icons.Dice, 50).At(-128, 0))
                    .Does(sceneScript.playAudioClick, sceneScript.OpenRandomGame),
                Skin.Button(MorePictures, 250).Does(() => picker.OpenInPlaceOf(this))));
    }

    /// <summary>
    /// The work waits for the end of the frame, so button visibility isn't up to date yet when this
    /// returns. Buttons are hidden, not removed, so a theme chosen later can reappear.
    /// </summary>
    public void refreshHideShowButtonClassic() => After(GameStatic.waitEndFrame, () =>
    {
        foreach (var button in arrButtonPlays)
            button.Visible = ThemeButton.IsChosen(button.modeGame);
        isFirstOpenScene = false;
    });

    protected override void OnStart() => refreshHideShowButtonClassic();

    protected override void OnShown()
    {
        base.OnShown();
        if (!isFirstOpenScene)
            refreshHideShowButtonClassic();
    }
}
