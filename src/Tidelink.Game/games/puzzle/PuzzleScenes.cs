/*
 * Builds the puzzle scenes and lists them for the table of games. Home puts its list on a plain
 * scene frame, while the other three hand a manager of their own to GameScene.Build with the same
 * HUD. Travel also adds a country chooser that works on the same manager.
 */
namespace Tidelink.Game.Puzzle;

static class PuzzleScenes
{
    public static void Home(Scene scene) => scene.Canvas.Add(new PuzzleHomeManager(SceneFrame.Build(scene, Scenery.Seaside)));

    public static void Themed(Scene scene) => GameScene.Build(scene, new PuzzleGameManager(), Hud.LevelGame);

    public static void Hard(Scene scene) => GameScene.Build(scene, new PuzzleHard(), Hud.LevelGame);

    // The music, the clock and the board all wait for a country to be chosen.
    public static void Travel(Scene scene)
    {
        var manager = new PuzzleTravel();
        var panel = GameScene.Build(scene, manager, Hud.LevelGame, new() { isPlayMusicOnStart = false, isSetTargetFrame = true });
        // The joined actions run in order, so leaving the chooser quits the game before it opens
        // the home screen.
        scene.Canvas.Add(new PuzzleTravel_ChoiceCountry(manager, leave: new Action(panel.quitGame) + panel.openHome));
    }

    public static readonly Mode Face = new(new("Puzzle", "Giải đố", "パズル"), Mode.Icon("puzzle"), Palette.Purple);

    /// <summary>
    /// The level is passed as a function, so it is read when the card asks and not when this field
    /// is set.
    /// </summary>
    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>>
        {
            ["PuzzleHome"] = PuzzleScenes.Home,
            ["PuzzleGame"] = PuzzleScenes.Themed,
            ["PuzzleHard"] = PuzzleScenes.Hard,
            ["PuzzleTravel"] = PuzzleScenes.Travel,
        },
        new GameCard(Face, () => ModeCard.Level(PuzzleStatic.puzzleLevels.levelHard),
            door => door.Opens(new Panel_Tutorial_Puzzle(door.Router))));
}
