/*
 * Builds the screen with the sea chart of countries, a star counter and a button for a random
 * country, and describes the road map for the table of games. The frame comes first, because the
 * chart and the buttons take their handlers from its SceneScript.
 */
namespace Tidelink.Game;

static class RoadMapHomeScene
{
    public static void Build(Scene scene)
    {
        var sceneScript = SceneFrame.Build(scene, background: Icons.Named("RoadMapSea/sea"));
        var chart = new SeaChart(sceneScript.OpenRoadMapGame);
        var list = Skin.List(chart, scene.Canvas.Size.X, Scene.CanvasHeight, isHorizontal: true, isOnPanel: false);
        var manager = scene.Canvas.Add(new RoadMap_Home_Manager(list));

        // The sum is read once, while the scene is built.
        var stars = new Counter(Icons.Star, 140) { Label = { Text = $"{RoadMapStatic.roadMapData.getSum()}" } };
        // The manager's handler is listed ahead of OpenRoadMapGame, because the game scene reads
        // the selected country as it is built.
        var random = new SlabButton(Palette.Green, 230, 62)
            .Showing(Flow.Row(4, new Picture(Icons.Dice, 40), Skin.Caption(Texts.Random, 27, 150, outline: Palette.Green.Lip)))
            .Does(sceneScript.playAudioClick, manager.clickButtonRandom, sceneScript.OpenRoadMapGame);
        scene.Canvas.Add(Skin.ScreenHeader(Texts.RoadMap, sceneScript.OpenHome).With(
            stars.Anchored(Anchor.TopLeft, 180, -Skin.TopBarHeight / 2),
            random.Anchored(Anchor.TopRight, -138, -Skin.TopBarHeight / 2)));
    }

    static readonly Phrase Stars = new("Stars: {count}", "Sao: {count}", "星：{count}");

    /// <summary>
    /// Must stay above Row, whose initialiser reads it.
    /// </summary>
    public static readonly Mode Face = new(Texts.RoadMap, Mode.Icon("roadMap"), Palette.Blue);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["RoadMapHome"] = Build, ["RoadMapGame"] = RoadMapGameScene.Build },
        new GameCard(Face, () => ModeCard.Progress(Stars.With("count", RoadMapStatic.roadMapData.getSum())),
            door => door.Router.OpenRoadMapHome));
}
