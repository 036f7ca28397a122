namespace Tidelink.Game;

public sealed class Home_Panel_MiniGames : HomePanel
{
    static readonly Phrase Heading = new("Mini-games", "Trò chơi nhỏ", "ミニゲーム");

    readonly SceneScript sceneScript;
    readonly Dialog panelTutorial_Line98, panelTutorial_MergeNumber, panelFood;

    public Home_Panel_MiniGames(SceneScript sceneScript) : base(Heading)
    {
        this.sceneScript = sceneScript;
        panelTutorial_Line98 = addSidePanel(new Line98.Panel_Tutorial_Line98(sceneScript));
        panelTutorial_MergeNumber = addSidePanel(new MergeNumber.Panel_Tutorial_MergeNumber(sceneScript));
        panelFood = addSidePanel(new Home.PanelFood(sceneScript));

        var (data, blocks) = (GameStatic.dataSpec, GameStatic.miniGamesSpec);
        var textBestScore_Line98 = ModeCard.BestScore(data.bestScoreLine98);
        var textBestScore_MergeNumber = ModeCard.BestScore(data.bestScoreMergeNumber);
        var textBestScore_TileMatch3 = ModeCard.BestScore(data.bestScoreTileMatch);
        var textBestScore_BlockPuzzle = ModeCard.BestScore(blocks.BlockPuzzle_BestScore);
        var textBestScore_DropBlock = ModeCard.BestScore(blocks.DropBlock_BestScore);
        var textLevel_TypeOfFood = ModeCard.Level(data.hexaLevel);
        var cards = Flow.Grid(6, 9,
        [
            new ModeCard(Modes.Line98, textBestScore_Line98).Does(clickButtonPlay_Line98),
            new ModeCard(Modes.MergeNumber, textBestScore_MergeNumber).Does(clickbuttonTutorialMergeNumber),
            new ModeCard(Modes.TileMatch, textBestScore_TileMatch3).Does(sceneScript.OpenMiniGames_TileMatch),
            new ModeCard(Modes.Hexa, textLevel_TypeOfFood).Does(Close, panelFood.Open),
            new ModeCard(Modes.BlockPuzzle, textBestScore_BlockPuzzle).Does(sceneScript.OpenMiniGames_BlockPuzzle),
            new ModeCard(Modes.DropBlock, textBestScore_DropBlock).Does(sceneScript.OpenMiniGames_DropBlock),
            .. Modes.Match3.Select((mode, variant) =>
            {
                var textBestScore_ClassicMatch3 = ModeCard.BestScore(data.bestScoreMatch3Classic);
                return new ModeCard(mode, textBestScore_ClassicMatch3).Does(() => sceneScript.OpenMatch3ClassicWithMode(variant));
            }),
            new ModeCard(Modes.BigTile, ModeCard.Level(data.level)).Does(sceneScript.OpenMiniGames_BigTile),
            new ModeCard(Modes.Emoticons, ModeCard.Level(data.level)).Does(sceneScript.OpenMiniGames_Emoticons),
        ]);
        cards.Padding = new(10, 14);
        (Body.Gap, Body.Padding) = (new(8), new(14, 26));
        List = Body.Add(Skin.List(cards, 1196, 464));
    }

    public ScrollView List { get; }

    public void clickButtonPlay_Line98() =>
        passGate(GameStatic.tutorialSpec.hadShowLine98, sceneScript.OpenMiniGames_Line98, panelTutorial_Line98);

    public void clickbuttonTutorialMergeNumber() =>
        passGate(GameStatic.tutorialSpec.hadShowMergeNumber, sceneScript.OpenMiniGames_MergeNumber, panelTutorial_MergeNumber);

    /// <summary>A game's own panel stands beside this one, which is hidden while it shows.</summary>
    Dialog addSidePanel(Dialog panel)
    {
        panel.AddCloseButton(Open);
        return Stage.Scene.Canvas.Add(panel.With(new DoubleClickGuard()).Hidden());
    }

    void passGate(bool hasSeenTutorial, Action openGame, Dialog tutorial)
    {
        if (hasSeenTutorial)
        {
            sceneScript.pauseMusic();
            openGame();
            return;
        }
        Close();
        tutorial.Open();
    }
}
