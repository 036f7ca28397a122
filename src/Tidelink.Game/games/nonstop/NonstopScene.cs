/*
 * Ties the nonstop mode to the rest of the game. Row gives it a card and maps its scene name to
 * Build, which makes the common game scene around a NonstopManager and then adds this mode's
 * tutorial and a restart button to the pause panel.
 */
namespace Tidelink.Game.Nonstop;

static class NonstopScene
{
    const Hud Parts = Hud.Beside | Hud.Hearts | Hud.Level | Hud.Items | Hud.Circle | Hud.Finger;

    static readonly Phrase NewGame = new("New game", "Ván mới", "はじめから");

    public static void Build(Scene scene)
    {
        // The panel has to exist first, since the tutorial and the restart button take its methods
        // as callbacks.
        var panel = GameScene.Build(scene, new NonstopManager(), Parts, new() { isSetTargetFrame = true });
        panel.panelTutorial = new NonstopPanelTutorial(panel.clickButtonOk_PanelTutorial);

        // Quitting saves the game, so the record is emptied after it.
        panel.panelPause.switches.Add(
            Skin.Button(NewGame, 220, Palette.Orange).Does(panel.quitGame, panel.clearDataCurrentGame, panel.openCurrentGame));
    }

    public static readonly Mode Face = new(new("Nonstop", "Không ngừng", "ノンストップ"), Mode.Icon("nonstop"), Palette.Yellow);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["Nonstop"] = Build },
        new GameCard(Face, () => ModeCard.Level(GameStatic.dataSpec.level), door => door.Router.OpenNonstop));
}
