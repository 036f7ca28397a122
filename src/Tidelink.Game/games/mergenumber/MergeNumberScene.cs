/*
 * Builds the scene for a merge game: the manager is made first, GameScene.Build wraps it in a
 * panel, and the rule strip and the Next button are then added to that panel. Music is told not to
 * start with the scene.
 */
namespace Tidelink.Game.MergeNumber;

static class MergeNumberScene
{
    static readonly Phrase Next = new("Next", "Thêm số", "数をふやす");

    static readonly Phrase Rule = new(
        "Merge equal numbers along a free way. Only a 10 refills the time!",
        "Gộp hai số giống nhau khi giữa chúng có đường đi. Chỉ số 10 mới làm đầy lại thời gian!",
        "通り道でつながる同じ数字を合体させよう。10を作ったときだけ時間が回復！");

    public static void Build(Scene scene)
    {
        var manager = new MergeNumberManager();
        var panel = GameScene.Build(scene, manager, Hud.ScoreGame, new() { isPlayMusicOnStart = false });
        panel.panelTop.Add(RuleCard.Strip(Rule));
        // Passes the manager's own method, which ignores presses while a move is running or no
        // preview is waiting.
        panel.addControl(Skin.Button(Next, 132, Palette.Green, height: 62).Does(manager.clickButtonNextUnit));
    }

    /// <summary>
    /// Also the face of the tutorial panel. Static fields are set from top to bottom, so it must
    /// stay above Row, which uses it.
    /// </summary>
    public static readonly Mode Face = new(new("Merge Numbers", "Gộp số", "数字合体"), Mode.Icon("mergeNumber"), Palette.Orange);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["MergeNumber"] = Build },
        new GameCard(Face, () => ModeCard.BestScore(GameStatic.dataSpec.bestScoreMergeNumber),
            door => door.ExplainsFirst(new Panel_Tutorial_MergeNumber(door.Router.OpenMiniGames_MergeNumber))));
}
