namespace Tidelink.Game.Match3Classic;

static class Match3Scene
{
    const float Margin = 22;

    static readonly Phrase Rule = new(
        "Tap two neighbours to swap them and line up three alike.",
        "Chạm hai ô kề nhau để đổi chỗ và xếp ba hình giống nhau.",
        "となりの2つをタップして入れかえ、同じ絵を3つ並べよう。");

    public static void Build(Scene scene)
    {
        var manager = new Match3Classic_Manager();
        var panel = GameScene.Build(scene, manager, Hud.Score | Hud.Time | Hud.Beside, new() { isPlayMusicOnStart = false });
        panel.panelTop.With(
            manager.panelTarget.Anchored(Anchor.Right, -Margin - manager.panelTarget.Size.X / 2),
            new RuleCard(Rule, Anchor.BottomLeft),
            manager.textNoMatch);
    }
}
