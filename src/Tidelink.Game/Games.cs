namespace Tidelink.Game;

/// <summary>
/// The table of games. The catalogue takes their scenes from it, and the home their cards, in the order given here.
/// A game is its folder under games/, one row here, and its routing line in <see cref="SceneScript"/>.
/// </summary>
public static class Games
{
    public static readonly GameRow Classic = ClassicGame.Row;
    public static readonly GameRow Puzzle = Tidelink.Game.Puzzle.PuzzleGame.Row;
    public static readonly GameRow RoadMap = RoadMapGame.Row;
    public static readonly GameRow Legend = LegendGame.Row;
    public static readonly GameRow Relax = Tidelink.Game.Relax.RelaxGame.Row;
    public static readonly GameRow Nonstop = Tidelink.Game.Nonstop.NonstopGame.Row;
    public static readonly GameRow Shadow = Tidelink.Game.Shadow.ShadowGame.Row;
    public static readonly GameRow Unblock = unblock.UnblockGame.Row;
    public static readonly GameRow Endless = EndlessGame.Row;
    public static readonly GameRow Road = Zuma.RoadGame.Row;
    public static readonly GameRow CollectAnimals = Tidelink.Game.CollectAnimals.CollectAnimalsGame.Row;

    public static readonly GameRow Line98 = Tidelink.Game.Line98.Line98Game.Row;
    public static readonly GameRow MergeNumber = Tidelink.Game.MergeNumber.MergeNumberGame.Row;
    public static readonly GameRow TileMatch = Tidelink.Game.TileMatch.TileMatchGame.Row;
    public static readonly GameRow Hexa = Tidelink.Game.Hexa.HexaGame.Row;
    public static readonly GameRow BlockPuzzle = Tidelink.Game.BlockPuzzle.BlockPuzzleGame.Row;
    public static readonly GameRow DropBlock = Tidelink.Game.DropBlock.DropBlockGame.Row;
    public static readonly GameRow Match3 = Match3Classic.Match3Game.Row;
    public static readonly GameRow BigTile = Tidelink.Game.BigTile.BigTileGame.Row;
    public static readonly GameRow Emoticons = EmoticonsGame.Row;

    /// <summary>The strip of cards beside the classic game's.</summary>
    public static readonly IReadOnlyList<GameRow> Modes = [Puzzle, RoadMap, Legend, Relax, Nonstop, Shadow, Unblock, Endless, Road, CollectAnimals];

    public static readonly IReadOnlyList<GameRow> MiniGames = [Line98, MergeNumber, TileMatch, Hexa, BlockPuzzle, DropBlock, Match3, BigTile, Emoticons];

    public static IEnumerable<GameRow> All => [Classic, .. Modes, .. MiniGames];
}
