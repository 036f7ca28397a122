namespace Tidelink.Game;

static class StaticBoardScene
{
    /// <summary>All that the top bar holds beside the time bar, with its gaps and margins.</summary>
    const float RestOfBar = 620;

    public static void Build(Scene scene)
    {
        GameStatic.Unit = () => new ClickUnitScript(GameStatic.tileColors);
        var parentUnits = scene.World.Add(new SceneObject().Named("Parent Units"));
        scene.World.With(new JoinLine { Tag = ConnectStatic.Tag_Line }, new GridScript(parentUnits));

        var router = SceneFrame.Build(scene);
        var exits = new Exits(Home: () => Leave(router.OpenHome), Again: () => Leave(() => Stage.Load(scene.Name)));
        var awards = new AwardRow();
        var winPanel = new WinDialog(awards, exits).With(new PanelSupportWin(hasPlayEffectWin: true));
        var losePanel = GameOverDialog.ForLevel(exits).With(new PanelSupportGameOver(() => new LossEffect()));
        var pausePanel = PausePanel(exits.Home);

        var (hearts, hint, shuffle, notice) = (new HeartScript(), new SuggestionScript(), new RefreshScript(), new RefreshNotice());
        var pause = Skin.SignButton(Icons.Pause).Named("Pause").Does(pausePanel.Open);
        var bar = Flow.Row(24, hearts, Skin.Caption(GameStatic.levelText(GameStatic.dataSpec.level), 32, 140),
            new ProgressAction(scene.Canvas.Size.X - RestOfBar), hint, shuffle, new SceneObject { Size = pause.Size }.With(pause));
        var ending = new PanelWaitWin(winPanel, awards, losePanel, pause, parentUnits);
        ending.Ended += new Action(hearts.updateGUI) + hint.updateValue + shuffle.updateValue;

        // Objects update in this order: a refresh stops the clock before it can run out, and a loss is seen in the frame that brings it.
        scene.Canvas.With(
            new WaitRefresh(notice, pause, parentUnits), bar.Anchored(Anchor.Top, 0, -Skin.TopBarHeight / 2), ending,
            notice, pausePanel, winPanel, losePanel, new TestAutoConnect(),
            new SupportStartGame { isSetPauseAndClickable = true, isSetTargetFrame = true });
    }

    static PauseDialog PausePanel(Action home)
    {
        var support = new PanelSupportPause();
        PauseDialog dialog = null!;
        dialog = new(home, resume: new Action(() => dialog.Close()) + support.continueGame);
        return dialog.With(support);
    }

    static void Leave(Action open)
    {
        GameStatic.PlayAudioClick();
        GameStatic.isPause = false;
        open();
    }

    /// <summary>A loss looks and sounds as it does on every other board: the game falls still under its panel.</summary>
    sealed class LossEffect : PanelSupport
    {
        protected override void OnStart()
        {
            standStill();
            AudioStatic.audioStatic.playAudioLose();
        }
    }
}
