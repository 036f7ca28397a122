namespace Tidelink.Game;

/// <summary>
/// The table of games. The catalogue takes their scenes from it, and the home their cards, in the order given here.
/// A game is its folder under games/, one row here, and its routing line in <see cref="SceneScript"/>.
/// </summary>
public static class Games
{
    public static readonly GameRow Classic = BasicScene.Row;
    public static readonly GameRow Puzzle = Tidelink.Game.Puzzle.PuzzleScenes.Row;
    public static readonly GameRow RoadMap = RoadMapHomeScene.Row;
    public static readonly GameRow Legend = LegendScene.Row;
    public static readonly GameRow Relax = Tidelink.Game.Relax.RelaxScene.Row;
    public static readonly GameRow Nonstop = Tidelink.Game.Nonstop.NonstopScene.Row;
    public static readonly GameRow Shadow = Tidelink.Game.Shadow.ShadowScene.Row;
    public static readonly GameRow Unblock = unblock.UnblockScenes.Row;
    public static readonly GameRow Endless = EndlessScenes.Row;
    public static readonly GameRow Road = Zuma.RoadScene.Row;
    public static readonly GameRow CollectAnimals = Tidelink.Game.CollectAnimals.CollectAnimalsHomeScene.Row;

    public static readonly GameRow Line98 = Tidelink.Game.Line98.Line98Scene.Row;
    public static readonly GameRow MergeNumber = Tidelink.Game.MergeNumber.MergeNumberScene.Row;
    public static readonly GameRow TileMatch = Tidelink.Game.TileMatch.TileMatchScene.Row;
    public static readonly GameRow Hexa = Tidelink.Game.Hexa.HexaScene.Row;
    public static readonly GameRow BlockPuzzle = Tidelink.Game.BlockPuzzle.BlockPuzzleScene.Row;
    public static readonly GameRow DropBlock = Tidelink.Game.DropBlock.DropBlockScene.Row;
    public static readonly GameRow Match3 = Match3Classic.Match3Scene.Row;
    public static readonly GameRow BigTile = Tidelink.Game.BigTile.BigTileScene.Row;
    public static readonly GameRow Emoticons = EmoticonsScene.Row;

    /// <summary>The strip of cards beside the classic game's.</summary>
    public static readonly IReadOnlyList<GameRow> Modes = [Puzzle, RoadMap, Legend, Relax, Nonstop, Shadow, Unblock, Endless, Road, CollectAnimals];

    public static readonly IReadOnlyList<GameRow> MiniGames = [Line98, MergeNumber, TileMatch, Hexa, BlockPuzzle, DropBlock, Match3, BigTile, Emoticons];

    public static IEnumerable<GameRow> All => [Classic, .. Modes, .. MiniGames];
}
