/*
 * Shows one level as a button on the level select and opens it on a click. The constructor
 * compares the level with the saved progress to choose between locked, newest and already won.
 * OnStart then fills the window with a small board, but only for an open level whose file can be
 * played.
 */
using Tidelink.Game.unblock;

namespace Tidelink.Game;

/// <summary>One level on the level select: its board in small, or a lock.</summary>
public sealed class Unblock_Home_Cell_Script : SlabButton
{
    const float CellSize = 20, WindowRim = 6, WindowDrop = 27, LandmarkScale = 1.35f;

    // At this size a wall's picture is only noise, so a wall is a plain square.
    static readonly Color Floor = Color.Hex("#E4F5FF"), Wall = Color.Hex("#9DBBD6");

    readonly int currentLevel;
    readonly SceneScript sceneScript;
    /// <summary>
    /// With no gap and as many columns as the level has, the row-by-row codes fall into their
    /// places.
    /// </summary>
    readonly Flow panelData = new(UnblockSpec.columns, gap: 0);

    public Unblock_Home_Cell_Script(int level, SceneScript sceneScript) : base(Palette.Blue, 356, 256)
    {
        (currentLevel, this.sceneScript, Name) = (level, sceneScript, $"{level}");
        // With unblockLevel at 5, level 4 has a star, level 5 is green and level 6 is locked.
        int highestOpen = GameStatic.dataSpec.unblockLevel;
        Interactable = level <= highestOpen;
        if (level == highestOpen)
            Colors = Palette.Green;

        var textLevel = Skin.Caption(Name, 40, 120, outline: Interactable ? Colors.Lip : Palette.Ink);
        // The window measures 16 * 20 + 12 = 332 by 8 * 20 + 12 = 172, which leaves room for the
        // number above it on the 356 by 256 face.
        var window = new Box(Floor, UnblockSpec.columns * CellSize + 2 * WindowRim, UnblockSpec.rows * CellSize + 2 * WindowRim, 14);
        Showing(
            textLevel.Anchored(Anchor.Top, 0, -34),
            level < highestOpen ? new Picture(Icons.Star, 42).Anchored(Anchor.TopRight, -38, -33) : null,
            window.At(0, -WindowDrop).With(panelData));
        // Beside the face and not on it, since the face of a disabled button fades.
        var panelBlock = new Picture(Icons.Lock, 96).At(0, -WindowDrop);
        Add(panelBlock.Hidden(Interactable));
    }

    protected override void OnStart()
    {
        // A missing or faulty level leaves the window empty instead of stopping the whole level
        // select with an exception.
        if (Interactable && UnblockSpec.loadDataUnblockSpec(currentLevel) is { } unblockSpec && unblockSpec.findFault() == null)
            drawGrid(unblockSpec);
    }

    protected override void OnClick() => clickCell();

    /// <summary>
    /// An empty cell still yields an object of full size, or the cells after it would move up in
    /// the flow. Landmarks are 27 wide in a cell of 20, so they are ordered above their neighbours.
    /// </summary>
    static SceneObject previewCell(int code) => new SceneObject().Sized(CellSize, CellSize).With(code switch
    {
        UnblockCode.Empty => null,
        UnblockCode.Wall => new Box(Wall, CellSize - 2, CellSize - 2, 4),
        UnblockCode.Block or UnblockCode.Exit => new Picture(UnblockPictures.Of(code), LandmarkScale * CellSize).Ordered(1),
        _ => new Box(Color.White, CellSize - 1, CellSize - 1, 4).With(new Picture(UnblockPictures.Of(code), CellSize)),
    });

    void drawGrid(UnblockSpec unblockSpec) => panelData.With(unblockSpec.arrData.Select(previewCell));

    public void clickCell()
    {
        MusicStatic.musicStatic.pauseMusic();
        // Set before the scene opens, since the game's setUp loads the level of this number.
        GameStatic.currentLevelSelected = currentLevel;
        GameStatic.PlayAudioClick();
        sceneScript.OpenUblockGame();
    }
}
