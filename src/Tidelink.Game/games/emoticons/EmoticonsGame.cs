namespace Tidelink.Game;

/// <summary>The emoticons mode as the table of games knows it.</summary>
static class EmoticonsGame
{
    public static readonly Mode Face = new(new("Emoticons", "Biểu cảm", "顔マーク"), Mode.Icon("emoticons"), Palette.Pink);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["Emoticons"] = EmoticonsScene.Build },
        new GameCard(Face, () => ModeCard.Level(GameStatic.dataSpec.level), door => door.Router.OpenMiniGames_Emoticons));
}
