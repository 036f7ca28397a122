/*
 * Ties the block puzzle's name and icon to its scene builder and its card, which reads the best
 * score through a lambda and so shows the current value.
 */
namespace Tidelink.Game.BlockPuzzle;

/// <summary>The block puzzle as the table of games knows it.</summary>
static class BlockPuzzleGame
{
    public static readonly Mode Face = new(new("Block Puzzle", "Xếp khối", "ブロックパズル"), Mode.Icon("blockPuzzle"), Palette.Purple);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["BlockPuzzle"] = BlockPuzzleScene.Build },
        new GameCard(Face, () => ModeCard.BestScore(GameStatic.miniGamesSpec.BlockPuzzle_BestScore),
            door => door.Router.OpenMiniGames_BlockPuzzle));
}
