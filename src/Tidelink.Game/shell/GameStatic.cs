/*
 * Gathers what the scenes share: tuning constants, ready-made waits and tile sprites, the state of
 * the running game, and short helpers over the stage, tweens and sound. All of it is static, so
 * values survive a change of scene until something sets them again. Code that opens a mode
 * therefore has to set the selected variant and level before the game reads them.
 */
namespace Tidelink.Game;

/// <summary>The process-wide store: shared values, the flags of the running game, and the saved records.</summary>
public static partial class GameStatic
{
    public const float timeDefault = 500;
    public const float timeMin = 300;
    public const float timePlus = 2;
    public const float timePlusWhenpreviousFail = 45;
    public const float timeOfUnitTimePlus = 5;
    public const float timePlusAddButton = 60;
    public const int minusHeartToAddtime = 3;
    public const int minusLevel = 1;
    public const int levelPlusReward = 3;
    public const int plusHeart = 5, plusSuggestion = 5, plusRefesh = 5;

    public const int lengthLevel_Unblock = 27;
    public const int lengthLevel_UnblockPerPage = 6;
    /// <summary>
    /// PuzzleStatic wraps its design files at this number, and its isLevelStart turns false from
    /// level 101 on.
    /// </summary>
    public const int lengthLevel_Puzzle = 100;

    public const float timeDestroy = 0.2f;
    public const float timeUnitMove = 0.5f;
    public const float timeEffectDestroy = 0.5f;
    /// <summary>
    /// Used as the alpha of the three tile colours below, not as a brightness factor.
    /// </summary>
    public const float brightBackgroundTile = 0.8f;
    public const string Tag_Unit = "Unit";
    public const string Tag_GameController = "GameController";

    public static readonly Color colorClick = Color.Bytes(39, 158, 106).WithAlpha(brightBackgroundTile);
    public static readonly Color colorHint = Color.Bytes(202, 129, 50).WithAlpha(brightBackgroundTile);
    public static readonly Color colorWhite = Color.White.WithAlpha(brightBackgroundTile);

    public static readonly Wait wait01s = Wait.Seconds(0.1f), wait015s = Wait.Seconds(0.15f), wait02s = Wait.Seconds(0.2f);
    public static readonly Wait wait03s = Wait.Seconds(0.3f), wait05s = Wait.Seconds(0.5f), wait1s = Wait.Seconds(1);
    public static readonly Wait wait2s = Wait.Seconds(2), wait3s = Wait.Seconds(3), wait4s = Wait.Seconds(4);
    public static readonly Wait wait5s = Wait.Seconds(5), wait10s = Wait.Seconds(10), waitEndFrame = Wait.EndOfFrame;

    /// <summary>The tile backgrounds, one for each value of <see cref="SettingSpec.iColor"/>.</summary>
    public static readonly IReadOnlyList<Sprite> tileColors =
        [.. new[] { "color", "sky", "mint", "rose", "lemon", "lilac" }.Select(name => Resources.LoadSprite($"Unit/BackgroundUnit/{name}"))];

    public static GameOptions options = new();
    /// <summary>
    /// Must stay below tileColors, since static fields are set in textual order.
    /// InitFilesScript.loadData later swaps in the sprite of the saved iColor.
    /// </summary>
    public static Sprite spriteBackgroundUnit = tileColors[0];

    /// <summary>The tile of the static board; only its own scene supplies one.</summary>
    public static Template? Unit;

    public static bool isPause, isWin, isLose, isRefresh;

    /// <summary>The last game was lost, so the next level game gets extra time.</summary>
    public static bool isPreviousFail;

    /// <summary>The variant of the mode that is being opened.</summary>
    public static int indexGameTypeSelected;
    public static int currentLevelSelected = 1;
    public static int couples;

    /// <summary>
    /// The templates are looked up at each read, and the "!" checks nothing: a missing one comes
    /// back as null and fails where it is used.
    /// </summary>
    public static Template Unit2 => Resources.LoadTemplate("Unit/unit2")!;
    public static Template Wall => Resources.LoadTemplate("Wall/wall")!;
    public static Template ObjectRefresh => Resources.LoadTemplate("Efx/effectRefresh")!;
    public static Template line => Resources.LoadTemplate("Efx/Line")!;
    public static Template[] effectsWin => Resources.LoadTemplates("Efx/win");
    public static int lengthEffectsWin => effectsWin.Length;

    /// <summary>
    /// The upper bound is exclusive, so the index runs from 0 to lengthEffectsWin - 1; at least one
    /// effect must exist.
    /// </summary>
    public static Template getRandomEffectWin() => effectsWin[Dice.Range(0, lengthEffectsWin)];

    /// <summary>
    /// Throws when the scene has no object with the tag, or when the first one is not a T.
    /// </summary>
    public static T getGameController<T>() where T : SceneObject => (T)Stage.Scene.Tagged(Tag_GameController).First();

    /// <summary>The selected variant of a mode that has <paramref name="count"/>; any other value plays variant 0.</summary>
    public static int getVariant(int count) => indexGameTypeSelected >= 0 && indexGameTypeSelected < count ? indexGameTypeSelected : 0;

    public static string levelText(int level) => $"Level {level}";

    public static void neverSleep() => Stage.Host.KeepsScreenAwake = true;

    public static void defaultSleep() => Stage.Host.KeepsScreenAwake = false;

    public static void setTargetFrame() => Stage.Host.FramesPerSecond = 60;

    /// <summary>
    /// This kills the tweens, whatever the name says, so do not count on resuming them.
    /// </summary>
    public static void pauseAllTween() => Tween.KillAll();

    /// <summary>
    /// Looks up audioStatic at each call, so a button holding this method follows the instance that
    /// start-up puts in place.
    /// </summary>
    public static void PlayAudioClick() => AudioStatic.audioStatic.playAudioClick();

    public static void showRating()
    {
        if (!SceneScript.canRate)
            return;
        // The event is counted whether or not the dialog then appears, but scenes that cannot rate
        // have already returned and count nothing.
        RatingPrompt.CountEvent();
        if (RatingPrompt.TryAsk())
            Stage.Scene.Canvas.Add(new RatingDialog());
    }
}
