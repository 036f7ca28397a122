/*
 * Builds the two screens of the block-sliding mode, the level select and the game. The game's
 * manager owns the move counter and the reset button, and they are placed on the shared panel
 * here. Pressing reset first ends the running game through the manager and then opens the current
 * level again.
 */
namespace Tidelink.Game.unblock;

static class UnblockScenes
{
    static readonly Phrase Rule = new(
        "Join two equal arrows to slide the block to the flag.",
        "Nối hai mũi tên giống nhau để đẩy khối vuông tới lá cờ.",
        "同じ矢印をつないで、ブロックを旗まですべらせよう。");

    public static void BuildHome(Scene scene)
    {
        // The frame comes first, because the header and the level list both navigate through its
        // script.
        var sceneScript = SceneFrame.Build(scene, Scenery.Seaside);
        scene.Canvas.With(Skin.ScreenHeader(Texts.Unblock, sceneScript.OpenHome), new Unblock_Home_Manager(sceneScript));
    }

    public static void BuildGame(Scene scene)
    {
        scene.Camera.HalfHeight = 4.5f;
        var manager = new Unblock_Game_Manager();
        var panel = GameScene.Build(scene, manager, Hud.Level | Hud.Time);
        panel.addCount(new Box(Palette.Pill, 184, 44, 22).With(manager.textMoves));

        // The button's place is kept for it, or the time bar would jump when it appears.
        var reset = manager.buttonReset.Does(manager.clickButtonReset, panel.openCurrentGame);
        panel.addControl(new SceneObject { Size = reset.Size }.With(reset));

        // Only the first level explains the rule.
        if (GameStatic.currentLevelSelected == 1)
            panel.panelTop.Add(RuleNote().Anchored(Anchor.Bottom, 0, 72));
    }

    static Slab RuleNote() => new Slab(Palette.Cream, 860, 76, radius: 24, lip: 5, shadow: 8).With(
        Flow.Row(14,
            new Picture(UnblockPictures.Of(UnblockCode.Block), 48),
            Skin.Text(Rule, 26, 700),
            new Picture(UnblockPictures.Of(UnblockCode.Exit), 48)).At(0, 2));
}
