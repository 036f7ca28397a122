/*
 * Shows one level as a button on the level select and opens it when clicked. The constructor
 * decides from the saved progress whether the level is won, next or locked, and lays out the face
 * to match. The small board is drawn only in OnStart, and only for an open level.
 */
using Tidelink.Game.unblock;

namespace Tidelink.Game;

/// <summary>One level on the level select: its board in small, or a lock.</summary>
public sealed class Unblock_Home_Cell_Script : SlabButton
{
    const float CellSize = 20;

    readonly int currentLevel;
    readonly SceneScript sceneScript;
    readonly Flow panelData = new(UnblockSpec.columns, gap: 0);

    public Unblock_Home_Cell_Script(int level, SceneScript sceneScript) : base(Palette.Blue, 356, 256)
    {
        (currentLevel, this.sceneScript, Name) = (level, sceneScript, $"{level}");
        int highestOpen = GameStatic.dataSpec.unblockLevel;
        // With unblockLevel at 5, levels 1 to 4 get a star, level 5 is green and level 6 has a
        // lock.
        Interactable = level <= highestOpen;
        if (level == highestOpen)
            Colors = Palette.Green;

        // The outline reads Colors, so the green must be set before this.
        var textLevel = Skin.Caption(Name, 40, 120, outline: Interactable ? Colors.Lip : Palette.Ink);
        var window = new Box(Palette.Pill, UnblockSpec.columns * CellSize + 12, UnblockSpec.rows * CellSize + 12, 14);
        Showing(
            textLevel.Anchored(Anchor.Top, 0, -34),
            level < highestOpen ? new Picture(Icons.Star, 42).Anchored(Anchor.TopRight, -38, -33) : null,
            window.At(0, -27).With(panelData));
        // Beside the face and not on it, since the face of a disabled button fades.
        this.With(Interactable ? null : new Picture(Icons.Lock, 96).At(0, -24));
    }

    protected override void OnStart()
    {
        // A level that does not load, or in which findFault finds something, leaves the window
        // empty.
        if (Interactable && UnblockSpec.loadDataUnblockSpec(currentLevel) is { } unblockSpec && unblockSpec.findFault() == null)
            drawGrid(unblockSpec);
    }

    protected override void OnClick() => clickCell();

    /// <summary>
    /// An empty cell still adds a blank of full size, or the pictures after it would slip into the
    /// wrong columns.
    /// </summary>
    void drawGrid(UnblockSpec unblockSpec) => panelData.With(unblockSpec.arrData.Select(code =>
        code == UnblockCode.Empty ? new SceneObject().Sized(CellSize, CellSize)
        : UnblockCode.IsArrow(code) ? Skin.Tile(UnblockPictures.Of(code), CellSize)
        : new Picture(UnblockPictures.Of(code), CellSize)));

    void clickCell()
    {
        MusicStatic.musicStatic.pauseMusic();
        // Set before the scene opens, because the game reads it to choose its level.
        GameStatic.currentLevelSelected = currentLevel;
        GameStatic.PlayAudioClick();
        sceneScript.OpenUblockGame();
    }
}
