/*
 * Lays out the hexagon game's scene and its menu entry. Build creates the manager, wires its two
 * help buttons to their handlers and puts the board, the tray and the tiles into the world. Row
 * ties the scene name to Build and gives the menu a card that opens PanelFood.
 */
namespace Tidelink.Game.Hexa;

static class HexaScene
{
    const float SlotPitch = 1.1f, TrayY = -4.68f;

    /// <summary>
    /// Table reaches further down than Board, to -5.52, so that the camera also takes in the tray
    /// at TrayY.
    /// </summary>
    static readonly Rect Board = new(new(-4.2f, -3.64f), new(4.2f, 3.66f)), Table = new(new(-4.45f, -5.52f), new(4.45f, 3.98f));

    static readonly Phrase Rule = new(
        "Tap bright tiles to pair them in the tray. Don't let it fill up!",
        "Chạm ô sáng để ghép đôi trong khay. Đừng để khay đầy!",
        "明るいタイルをタップして、トレイでペアにしよう。トレイをうめたら負け！");

    /// <summary>
    /// Centres the slots around x = 0: for six, slot 0 lies at -2.5 * 1.1 = -2.75 and slot 5 at
    /// 2.75.
    /// </summary>
    public static Vector2[] TraySlots(int count) =>
        [.. Enumerable.Range(0, count).Select(slot => new Vector2((slot - (count - 1) / 2f) * SlotPitch, TrayY))];

    public static void Build(Scene scene)
    {
        var manager = new HexaManager();
        var panel = GameScene.Build(scene, manager, Hud.Hearts | Hud.Level | Hud.Beside);
        panel.addControl(manager.buttonHint.Does(manager.clickButtonHint));
        panel.addControl(manager.buttonRefresh.Does(manager.clickButtonRefresh));
        panel.panelTop.Add(new RuleCard(Rule, Anchor.BottomLeft));

        scene.World.With(new FramedBoard(Board, frame: 0.1f), manager.tray, manager.canvasGroupAllMatrix);
        scene.Camera.HalfHeight = 0;
        scene.Camera.Frame(Table, panel.freeArea);
    }

    public static readonly Mode Face = new(new("Hexa Food", "Ghép món ăn", "たべものペア"), Mode.Icon("hexa"), Palette.Red);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["Hexa"] = Build },
        new GameCard(Face, () => ModeCard.Level(GameStatic.dataSpec.hexaLevel),
            door => door.OpensInPlaceOfMenu(new Home.PanelFood(door.Router))));
}
