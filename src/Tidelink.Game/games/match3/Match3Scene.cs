/*
 * Puts the match-3 scene together and describes it for the table of games. Build() makes the
 * manager first, because the panel is built around it and then takes in its target card and
 * message label.
 */
namespace Tidelink.Game.Match3Classic;

static class Match3Scene
{
    const float Margin = 22;

    static readonly Phrase Rule = new(
        "Tap two neighbours to swap them and line up three alike.",
        "Chạm hai ô kề nhau để đổi chỗ, xếp ba hình giống nhau thành hàng.",
        "となりの2つをタップして入れかえ、同じ絵を3つ並べよう。");

    public static void Build(Scene scene)
    {
        var manager = new Match3Classic_Manager();
        // Music is not started here because the manager's count-down starts it.
        var panel = GameScene.Build(scene, manager, Hud.Score | Hud.Time | Hud.Beside, new() { isPlayMusicOnStart = false });
        panel.panelTop.With(
            manager.panelTarget.Anchored(Anchor.Right, -Margin - manager.panelTarget.Size.X / 2),
            new RuleCard(Rule, Anchor.BottomLeft),
            manager.textNoMatch);
    }

    /// <summary>The picture sets, by variant.</summary>
    public static readonly IReadOnlyList<Mode> Variants =
    [
        new(new("Gem Match", "Ghép đá quý", "ほうせきマッチ"), Resources.LoadSprite("SpriteOther/Gems/0"), Palette.Yellow),
        new(new("Kawaii Match", "Ghép dễ thương", "かわいいマッチ"), GameStatic.themes[GameStatic.modeGameKawaii][0], Palette.Blue),
        new(new("Frozen Match", "Ghép băng giá", "こおりマッチ"), Resources.LoadSprite("SpriteOther/FrozenGems/0"), Palette.Indigo),
    ];

    /// <summary>
    /// Row must stay below Variants, since static fields are set in the order of the text. A card
    /// passes on its index as the variant, so the order here has to match that of
    /// Match3Looks.Pictures.
    /// </summary>
    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["Match3Classic"] = Build },
        [.. Variants.Select((mode, variant) => new GameCard(mode, () => ModeCard.BestScore(GameStatic.dataSpec.bestScoreMatch3Classic),
            door => () => door.Router.OpenMatch3ClassicWithMode(variant)))]);
}
