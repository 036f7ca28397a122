/*
 * Lays out the level select. The manager creates the cards, arrows and page label, and Build only
 * places them, all under the manager, which itself goes on the canvas beneath a header that leads
 * home.
 */
namespace Tidelink.Game.CollectAnimals;

static class CollectAnimalsHomeScene
{
    const int ButtonsPerRow = 5;
    const float ArrowsFromCentre = 570;

    static readonly Sprite ForestGlade = Resources.LoadSprite("Background/8");

    public static void Build(Scene scene)
    {
        var sceneScript = SceneFrame.Build(scene, background: ForestGlade);
        var manager = new CollectAnimal_Home_Manager(sceneScript);
        // Five per row puts the manager's ten cards in two rows. The plate's order of -2 is below
        // the -1 of the current card's glow, so it doesn't cover that.
        var levels = Flow.Grid(ButtonsPerRow, 26, manager.arrButtonLevels).With(new Box(Palette.Plate, 0, 0, 44).Stretched().Ordered(-2));
        levels.Padding = new(32);
        scene.Canvas.With(
            Skin.ScreenHeader(Texts.CollectAnimals, sceneScript.OpenHome),
            manager.With(
                levels,
                manager.buttonLeft.At(-ArrowsFromCentre, 0),
                manager.buttonRight.At(ArrowsFromCentre, 0),
                new Box(Palette.Pill, 150, 52, 26).At(0, -298).With(manager.textPageNumber)));
    }

    public static readonly Mode Face = new(Texts.CollectAnimals, Mode.Icon("collect"), Palette.Red);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>>
        {
            ["CollectAnimalsHome"] = Build,
            ["CollectAnimalsGame"] = CollectAnimalsGameScene.Build,
        },
        new GameCard(Face, () => ModeCard.Level(GameStatic.dataSpec.level), door => () => door.Router.OpenCollectAnimalGame(isGame: false)));
}
