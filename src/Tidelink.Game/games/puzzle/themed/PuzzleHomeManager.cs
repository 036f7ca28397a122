/*
 * Lays out one card for each theme in a scrolling grid under a header. Both ways out that are set
 * here, a card and the header's button, call saveScroll before they change scene, and OnStart puts
 * the saved offset back.
 */
namespace Tidelink.Game.Puzzle;

/// <summary>The list of themes, each with its next puzzle. It reopens where it was left.</summary>
public sealed class PuzzleHomeManager : SceneObject
{
    const float Gap = 20, Margin = 24;

    /// <summary>
    /// Static, so that it outlives the manager, which is made anew with each scene.
    /// </summary>
    static Vector2 positionScroll;

    readonly ScrollView objectScroll;

    public PuzzleHomeManager(SceneScript sceneScript)
    {
        var canvas = Stage.Scene.Canvas.Size;
        // The cast drops the fraction: a canvas 1280 wide gives 1232 / 306, so 4 columns. One
        // column needs a width of at least 354.
        var cells = Flow.Grid(columns: (int)((canvas.X - 2 * Margin) / (Puzzle_Home_Cell.Width + Gap)), Gap);
        for (int theme = 0; theme < GameStatic.lengthModeGame; theme++)
            cells.Add(new Puzzle_Home_Cell(theme).Does(saveScroll, sceneScript.OpenPuzzleGame));
        cells.Padding = new(Margin, Gap / 2);
        objectScroll = Skin.List(cells, canvas.X - Margin, canvas.Y - Skin.TopBarHeight - Gap, isOnPanel: false);
        var plate = Skin.Rimmed(new Box(Palette.Plate, objectScroll.Size.X, objectScroll.Size.Y + 4, Gap), 2);
        this.Stretched().With(
            plate.With(objectScroll).At(0, (Gap / 2 - Skin.TopBarHeight) / 2),
            Skin.ScreenHeader(Texts.ThemedPuzzles, new Action(saveScroll) + sceneScript.OpenHome),
            new HeartScript().Anchored(Anchor.TopRight, -90, -Skin.TopBarHeight / 2));
    }

    public void saveScroll() => positionScroll = objectScroll.ContentOffset;

    protected override void OnStart()
    {
        MusicStatic.musicStatic.playMusic();
        objectScroll.ContentOffset = positionScroll;
    }
}
