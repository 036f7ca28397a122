/*
 * Puts together the block puzzle's scene and the visuals that its board shows. Build lets
 * GameScene.Build create the manager and side panel, then fits the camera to the grid and the
 * piece slots. SlotArea, LineFrame and NoRoomNotice each return a new object that the caller must
 * add to the scene, while slotSize and positionInit fix where the slots lie.
 */
namespace Tidelink.Game.BlockPuzzle;

static class BlockPuzzleScene
{
    public const float slotSize = 3;

    /// <summary>Beside the grid, which can then be as tall as the window.</summary>
    public static readonly IReadOnlyList<Vector2> positionInit = [new(7, 2.7f), new(7, -0.5f), new(7, -3.7f)];

    /// <summary>Of the panel's right column only the pause button is used.</summary>
    const float UnusedColumn = 150;

    static readonly Phrase Rule = new(
        "Drag pieces onto the grid to fill rows and columns.",
        "Kéo các khối vào bàn chơi để lấp đầy hàng ngang hoặc cột dọc.",
        "ブロックをドラッグして、縦か横の1列をうめよう。");

    static readonly Phrase NoRoom = new("No room left!", "Hết chỗ rồi!", "もう置けない！");

    /// <summary>
    /// Frames are 2.7 wide on centres 3.2 apart, which leaves a gap of 0.5 between neighbours.
    /// </summary>
    public static SceneObject SlotArea() =>
        new SceneObject().With(positionInit.Select(slot => new FramedBoard(Rect.Around(slot, new(slotSize - 0.3f)), frame: 0.08f)));

    /// <summary>
    /// The outline reaches 0.05 past the line on each side, so a line of 8 by 1 gets a frame of 8.1
    /// by 1.1.
    /// </summary>
    public static SceneObject LineFrame(Rect line)
    {
        var (width, height) = (line.Size.X + 0.1f, line.Size.Y + 0.1f);
        return new Box(Color.White.WithAlpha(0.3f), width, height, 0.24f).At(line.Center)
            .With(new Box(Palette.Gold, width, height, 0.22f) { Border = 0.08f });
    }

    public static SceneObject NoRoomNotice()
    {
        // Starts at scale 0, so nothing shows until the delayed tween makes it grow.
        var notice = new Box(Palette.Ink.WithAlpha(0.92f), 620, 120, 40).With(Skin.Heading(NoRoom, 68, 560)).Scaled(0);
        notice.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Delayed(0.3f);
        return notice;
    }

    public static void Build(Scene scene)
    {
        var panel = GameScene.Build(scene, new BlockPuzzleManager(), Hud.Score | Hud.Beside);
        panel.panelTop.Add(new RuleCard(Rule, Anchor.BottomLeft));
        // The first slot alone sets the width, because the slots share x = 7: it reaches from 5.5
        // to 8.5.
        var table = BlockPuzzleManager.gridArea.Grown(0.5f).Union(Rect.Around(positionInit[0], new(slotSize)));
        scene.Camera.HalfHeight = 0;
        scene.Camera.Frame(table, panel.freeArea with { Max = panel.freeArea.Max + new Vector2(UnusedColumn, 0) });
    }

    public static readonly Mode Face = new(new("Block Puzzle", "Xếp khối", "ブロックパズル"), Mode.Icon("blockPuzzle"), Palette.Purple);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["BlockPuzzle"] = Build },
        new GameCard(Face, () => ModeCard.BestScore(GameStatic.miniGamesSpec.BlockPuzzle_BestScore),
            door => door.Router.OpenMiniGames_BlockPuzzle));
}
