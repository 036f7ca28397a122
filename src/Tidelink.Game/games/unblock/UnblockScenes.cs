namespace Tidelink.Game.unblock;

static class UnblockScenes
{
    const float RuleFromBottom = 137;

    static readonly Phrase Rule = new(
        "Join two equal arrows to slide the block to the flag.",
        "Nối hai mũi tên cùng hướng để đẩy khối tới lá cờ.",
        "同じ矢印をつないで、ブロックを旗まですべらせよう。");

    public static void BuildHome(Scene scene)
    {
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
        // It comes up in play; its picture is decoded now, not in the frame that first shows it.
        Icons.Replay.Decode();
        panel.addControl(new SceneObject { Size = reset.Size }.With(reset));

        // The first level leaves its lower rows empty for this.
        if (GameStatic.currentLevelSelected == 1)
            panel.panelTop.Add(new RuleCard(Rule, Anchor.Bottom, width: 700, height: 56).At(0, RuleFromBottom));
    }

    public static readonly Mode Face = new(Texts.Unblock, Mode.Icon("unblock"), Palette.Pink);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["UnblockHome"] = BuildHome, ["UnblockGame"] = BuildGame },
        new GameCard(Face, () => ModeCard.Level(GameStatic.dataSpec.unblockLevel),
            door => door.ExplainsFirst(new Panel_Tutorial_Unblock(door.Router.OpenUblockHome))));
}
