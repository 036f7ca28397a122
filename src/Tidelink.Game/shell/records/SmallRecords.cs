/*
 * Groups the small saved records: avatar, tutorial flags, best scores, season items and the animal
 * game's supplies. Field initialisers give a new player's values, and the static bounds reach the
 * fields by reference. ShellJson stores fields under their own names, so renaming one cuts it off
 * from data already saved.
 */
namespace Tidelink.Game;

public sealed class AvatarSpec
{
    public const int lengthAvatar = 24;

    public int indexAvatar;
    public string nameAvatar = "SpriteClassic/00_Animal/16";

    /// <summary>
    /// The fallback picture is read from a throwaway record, so it follows the initialiser of
    /// nameAvatar if that changes.
    /// </summary>
    public static readonly RecordBounds<AvatarSpec> bounds = new RecordBounds<AvatarSpec>()
        .Choice(nameof(indexAvatar), record => ref record.indexAvatar, lengthAvatar)
        .Picture(nameof(nameAvatar), record => ref record.nameAvatar, new AvatarSpec().nameAvatar);
}

/// <summary>What the player has already been shown.</summary>
public sealed class TutorialSpec
{
    /// <summary>
    /// These flags start false, and with only two possible values they need no bounds.
    /// </summary>
    public bool hadSetLanguageDefault;
    public bool hadShowZuriShadow;
    public bool hadShowButterfly;
    public bool hadShowUnblock;
    public bool hadTutorialClassic;
    public bool hadShowMergeNumber;
    public bool hadShowLine98;
    public bool hadTutorial_Nonstop;
}

public sealed class MiniGamesSpec
{
    public int BlockPuzzle_BestScore;
    public int DropBlock_BestScore;

    public static readonly RecordBounds<MiniGamesSpec> bounds = new RecordBounds<MiniGamesSpec>()
        .Number(nameof(BlockPuzzle_BestScore), record => ref record.BlockPuzzle_BestScore)
        .Number(nameof(DropBlock_BestScore), record => ref record.DropBlock_BestScore);
}

/// <summary>How many of each season item the player holds.</summary>
public sealed class EventSpec
{
    public const int lengthItems = 6;

    /// <summary>
    /// Its length and the one in bounds come from the same constant, so a new item kind needs only
    /// lengthItems raised here.
    /// </summary>
    public int[] arrAmount = new int[lengthItems];

    public static readonly RecordBounds<EventSpec> bounds = new RecordBounds<EventSpec>()
        .Numbers(nameof(arrAmount), record => ref record.arrAmount, lengthItems, padding: 0);
}

public sealed class CollectAnimalsDataSpec
{
    /// <summary>
    /// Starts at 1 and has a least value of 1, unlike the three supplies below, which start at 20
    /// and name no least value.
    /// </summary>
    public int level = 1;
    public int swap = 20;
    public int bomb = 20;
    public int refresh = 20;

    public static readonly RecordBounds<CollectAnimalsDataSpec> bounds = new RecordBounds<CollectAnimalsDataSpec>()
        .Number(nameof(level), record => ref record.level, least: 1)
        .Number(nameof(swap), record => ref record.swap)
        .Number(nameof(bomb), record => ref record.bomb)
        .Number(nameof(refresh), record => ref record.refresh);
}
