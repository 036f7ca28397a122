namespace Tidelink.Game.Match3Classic;

/// <summary>The match-3 game as the table of games knows it: a card for each of its picture sets.</summary>
static class Match3Game
{
    /// <summary>The picture sets, by variant.</summary>
    public static readonly IReadOnlyList<Mode> Variants =
    [
        new(new("Gem Match", "Ghép đá quý", "ジェムマッチ"), Resources.LoadSprite("SpriteOther/Gems/0"), Palette.Yellow),
        new(new("Kawaii Match", "Ghép Kawaii", "かわいいマッチ"), GameStatic.themes[GameStatic.modeGameKawaii][0], Palette.Blue),
        new(new("Frozen Match", "Ghép băng giá", "アイスマッチ"), Resources.LoadSprite("SpriteOther/FrozenGems/0"), Palette.Indigo),
    ];

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["Match3Classic"] = Match3Scene.Build },
        [.. Variants.Select((mode, variant) => new GameCard(mode, () => ModeCard.BestScore(GameStatic.dataSpec.bestScoreMatch3Classic),
            door => () => door.Router.OpenMatch3ClassicWithMode(variant)))]);
}
