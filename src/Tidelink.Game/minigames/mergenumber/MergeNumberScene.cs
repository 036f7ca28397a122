/*
 * Builds the number-merging screen and adds one control to it, a button that calls the manager's
 * clickButtonNextUnit.
 */
namespace Tidelink.Game.MergeNumber;

static class MergeNumberScene
{
    static readonly Phrase Next = new("Next", "Thêm số", "追加");

    public static void Build(Scene scene)
    {
        var manager = new MergeNumberManager();
        GameScene.Build(scene, manager, Hud.ScoreGame, new() { isPlayMusicOnStart = false })
            .addControl(Skin.Button(Next, 132, Palette.Green, height: 62).Does(manager.clickButtonNextUnit));
    }
}
