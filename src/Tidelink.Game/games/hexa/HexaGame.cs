namespace Tidelink.Game.Hexa;

/// <summary>The hexagon game as the table of games knows it: its card opens the choice of food.</summary>
static class HexaGame
{
    public static readonly Mode Face = new(new("Hexa Food", "Món lục giác", "ヘキサフード"), Mode.Icon("hexa"), Palette.Red);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["Hexa"] = HexaScene.Build },
        new GameCard(Face, () => ModeCard.Level(GameStatic.dataSpec.hexaLevel),
            door => door.OpensInPlaceOfMenu(new Home.PanelFood(door.Router))));
}
