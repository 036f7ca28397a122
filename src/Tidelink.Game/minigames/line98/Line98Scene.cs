/*
 * Builds the screen of the ball game from the shared game scene and a new manager, and lays the
 * rule as a strip on its top panel.
 */
namespace Tidelink.Game.Line98;

static class Line98Scene
{
    static readonly Phrase Rule = new(
        "Move the balls to line up five alike. Only a line refills the time!",
        "Xếp năm quả bóng giống nhau thành hàng. Chỉ xếp được hàng thì thời gian mới đầy lại!",
        "ボールを動かして、同じボールを5つ並べよう。並べたときだけ時間が回復！");

    public static void Build(Scene scene)
    {
        var panel = GameScene.Build(scene, new Line98_Manager(), Hud.ScoreGame, new() { isPlayMusicOnStart = false });
        panel.panelTop.Add(RuleCard.Strip(Rule));
    }
}
