namespace Tidelink.Game.unblock;

public static class UnblockPictures
{
    public static readonly Sprite BlockGlow = Icons.Named("Unblock/blockGlow"), ExitGlow = Icons.Named("Unblock/exitGlow");

    static readonly Sprite[] Marks =
        [.. new[] { "left", "right", "up", "down", "block", "exit" }.Select(name => Icons.Named($"Unblock/{name}"))];

    /// <summary>What stands for a cell that is not empty. An arrow comes without its tile.</summary>
    public static Sprite Of(int code) => code == UnblockCode.Wall ? WallScript.arrSprite[0] : Marks[code - 1];
}
