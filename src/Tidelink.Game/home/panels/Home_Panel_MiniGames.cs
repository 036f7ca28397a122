namespace Tidelink.Game;

public sealed class Home_Panel_MiniGames : HomePanel
{
    static readonly Phrase Heading = new("Mini-games", "Trò chơi nhỏ", "ミニゲーム");

    readonly FirstPlayPanel panelTutorial_Line98, panelTutorial_MergeNumber;

    /// <param name="home">Holds the games' own panels, each of which replaces this one while it shows.</param>
    public Home_Panel_MiniGames(SceneScript sceneScript, SceneObject home) : base(Heading)
    {
        panelTutorial_Line98 = home.Add(new Panel_Tutorial_Line98(sceneScript.OpenMiniGames_Line98));
        panelTutorial_MergeNumber = home.Add(new Panel_Tutorial_MergeNumber(sceneScript.OpenMiniGames_MergeNumber));
        var panelFood = home.Add(new Home.PanelFood(sceneScript));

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
            new ModeCard(Modes.Hexa, textLevel_TypeOfFood).Does(() => panelFood.OpenInPlaceOf(this)),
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

    public void clickButtonPlay_Line98() => panelTutorial_Line98.ExplainOrPlay(this);

    public void clickbuttonTutorialMergeNumber() => panelTutorial_MergeNumber.ExplainOrPlay(this);
}
