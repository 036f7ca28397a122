/*
 * Builds the screen of the swapping game: the shared scene comes first, since its top panel then
 * receives the manager's target panel and no-match text, and a reminder of how to swap.
 */
namespace Tidelink.Game.Match3Classic;

static class Match3Scene
{
    const float Margin = 28;

    static readonly Phrase HowToSwap = new(
        "Tap two neighbours to swap them and line up three alike.",
        "Chạm hai ô kề nhau để đổi chỗ và xếp ba hình giống nhau.",
        "となりの2つをタップして入れかえ、同じ絵を3つ並べよう。");

    public static void Build(Scene scene)
    {
        const float Width = Match3Classic_PanelTarget.Width;
        var manager = new Match3Classic_Manager();
        var panel = GameScene.Build(scene, manager, Hud.Score | Hud.Time | Hud.Beside, new() { isPlayMusicOnStart = false });
        var reminder = new Box(Palette.Pill, Width, 140, 22).With(new Label(HowToSwap, 21, Width - 28, 124) { Wraps = true, IsBold = false });
        // Half of each item's size is added to the margin, which leaves its edge, not its centre,
        // 28 from the screen's.
        panel.panelTop.With(
            manager.panelTarget.Anchored(Anchor.Right, -Margin - Width / 2),
            reminder.Anchored(Anchor.BottomLeft, Margin + Width / 2, Margin + reminder.Size.Y / 2),
            manager.textNoMatch);
    }
}
