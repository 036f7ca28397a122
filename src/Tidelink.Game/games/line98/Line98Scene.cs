namespace Tidelink.Game.Line98;

static class Line98Scene
{
    /// <summary>
    /// Five is lengthLine in Line98_Manager, where checkMatch restarts the turn timer only after
    /// removing a line.
    /// </summary>
    static readonly Phrase Rule = new(
        "Move the balls to line up five alike. Only a line refills the time!",
        "Xếp năm quả bóng giống nhau thành hàng. Chỉ xếp được hàng thì thời gian mới đầy lại!",
        "ボールを動かして、同じボールを5つ並べよう。並べたときだけ時間が回復！");

    public static void Build(Scene scene)
    {
        // The options keep the music from starting along with the scene.
        var panel = GameScene.Build(scene, new Line98_Manager(), Hud.ScoreGame, new() { isPlayMusicOnStart = false });
        panel.panelTop.Add(RuleCard.Strip(Rule));
    }

    public static readonly Mode Face = new("Line 98", Mode.Icon("line98"), Palette.Blue);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["Line98"] = Build },
        new GameCard(Face, () => ModeCard.BestScore(GameStatic.dataSpec.bestScoreLine98),
            door => door.ExplainsFirst(new Panel_Tutorial_Line98(door.Router.OpenMiniGames_Line98))));
}
