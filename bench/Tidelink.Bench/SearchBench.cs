using BenchmarkDotNet.Attributes;

namespace Tidelink.Bench;

/// <summary>The searches where they must try every pair: the largest board, full, with eight of a kind and no move.</summary>
[MemoryDiagnoser]
public class SearchBench
{
    readonly DeadBoard board = new();

    [Benchmark]
    public bool DeadBoardTest() => board.hasConnectAble();

    [Benchmark]
    public int[] Hint() => board.suggestion();

    sealed class DeadBoard : ConnectParent
    {
        const int Kinds = 25;

        public DeadBoard() => setUp();

        // No kind comes twice in a row or a column, so none are neighbours and none meet through the ring.
        protected override void setUp()
        {
            (rows, columns) = (12, 22);
            initAllData();
            foreach (var cell in matrixLevel.InnerCells())
                matrixLevel.At(cell) = 1 + (3 * cell.x + cell.y) % Kinds;
            if (hasConnectAble())
                throw new InvalidOperationException("The board is not dead.");
        }
    }
}
