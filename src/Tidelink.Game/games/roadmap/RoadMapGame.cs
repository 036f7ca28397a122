/*
 * Links the road map's two scene names to their builders, and describes its card, which shows the
 * sum of stars and opens the chart.
 */
namespace Tidelink.Game;

/// <summary>The road map as the table of games knows it.</summary>
static class RoadMapGame
{
    static readonly Phrase Stars = new("Stars: {count}", "Sao: {count}", "星: {count}");

    /// <summary>
    /// Must stay above Row, whose initialiser reads it.
    /// </summary>
    public static readonly Mode Face = new(Texts.RoadMap, Mode.Icon("roadMap"), Palette.Blue);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["RoadMapHome"] = RoadMapHomeScene.Build, ["RoadMapGame"] = RoadMapGameScene.Build },
        new GameCard(Face, () => ModeCard.Progress(Stars.With("count", RoadMapStatic.roadMapData.getSum())),
            door => door.Router.OpenRoadMapHome));
}
