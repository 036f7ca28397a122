namespace Tidelink.Game;

public sealed class AvatarSpec
{
    public const int lengthAvatar = 24;

    public int indexAvatar;
    public string nameAvatar = "SpriteClassic/00_Animal/16";

    public AvatarSpec repaired()
    {
        if (indexAvatar is < 0 or >= lengthAvatar)
            indexAvatar = 0;
        nameAvatar ??= new AvatarSpec().nameAvatar;
        return this;
    }
}

/// <summary>What the player has already been shown.</summary>
public sealed class TutorialSpec
{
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
}

/// <summary>How many of each season item the player holds.</summary>
public sealed class EventSpec
{
    public const int lengthItems = 6;

    public int[] arrAmount = new int[lengthItems];

    public EventSpec repaired()
    {
        arrAmount = SaveFile.Resized(arrAmount, Math.Max(lengthItems, arrAmount?.Length ?? 0), 0);
        return this;
    }
}

public sealed class CollectAnimalsDataSpec
{
    public int level = 1;
    public int swap = 20;
    public int bomb = 20;
    public int refresh = 20;

    public CollectAnimalsDataSpec repaired()
    {
        level = Math.Max(1, level);
        return this;
    }
}
