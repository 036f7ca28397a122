/*
 * Shows one level in the level select and reports clicks on it. The constructor lays out the parts
 * once; after that the home manager calls setData each time a page is shown, so one card stands
 * for different levels over time. A click hands the card itself to the manager, which reads its
 * level field.
 */
namespace Tidelink.Game.CollectAnimals;

public enum LevelState
{
    Passed,
    Current,
    Locked,
}

/// <summary>A level's card, with an animal that stays a silhouette while the level is locked.</summary>
public sealed class CollectAnimal_Home_ButtonLevel : SlabButton
{
    const float Width = 168, Height = 200;
    /// <summary>
    /// Index into GameStatic.themes. That theme needs a sprite for each designed level, as setData
    /// picks by level number.
    /// </summary>
    const int AnimalFaces = 21;

    static readonly Sprite spriteLevelPassed = Icons.Star, spriteCurrentLevel = Icons.Named("CollectAnimals/play"), spriteLock = Icons.Lock;
    static readonly Color Silhouette = Color.Black.WithAlpha(0.6f);

    public int level;

    readonly CollectAnimal_Home_Manager manager;
    readonly Picture imageButton = new(null, 54), animal = new(null, 104);
    readonly Label textLevel = Skin.Caption("", 44, Width - 40);
    readonly Box efftectCurrentLevel1 = new(Color.White, Width + 18, Height + 18, 34);
    readonly Picture efftectCurrentLevel2 = new(Icons.Named("sparkles"), 58);

    public CollectAnimal_Home_ButtonLevel(CollectAnimal_Home_Manager manager) : base(Palette.Mint, Width, Height)
    {
        this.manager = manager;
        Showing(Box.Disc(Color.White.WithAlpha(0.45f), 128).At(0, 22).With(animal), textLevel.At(0, -64)).Does(clickButton);
        this.With(
            efftectCurrentLevel1.Ordered(-1),
            efftectCurrentLevel2.Anchored(Anchor.TopLeft, 14, -18).Bobbing(),
            imageButton.Anchored(Anchor.TopRight, -16, -16));
        // The pulse is started once here; setData only switches the glow's visibility.
        efftectCurrentLevel1.FadeTo(0.3f, 1.4f).Eased(Ease.Pulse).Looped().InRealTime();
    }

    public void setData(LevelState value, int level)
    {
        // With 23 designed levels, the cards for 24 to 30 turn transparent and ignore clicks. The
        // early return also keeps such a number from indexing the sprites below.
        bool exists = level <= CollectAnimalsStatic.Amount_Level_Designed;
        (Alpha, Interactable) = (exists ? 1 : 0, exists && value != LevelState.Locked);
        if (!exists)
            return;
        (imageButton.Sprite, Colors, animal.Tint) = value switch
        {
            LevelState.Passed => (spriteLevelPassed, Palette.Blue, Color.White),
            LevelState.Current => (spriteCurrentLevel, Palette.Orange, Color.White),
            _ => (spriteLock, Palette.Grey, Silhouette),
        };
        efftectCurrentLevel1.Visible = efftectCurrentLevel2.Visible = value == LevelState.Current;
        // Levels count from 1 and sprites from 0.
        animal.Sprite = GameStatic.themes[AnimalFaces][level - 1];
        (this.level, textLevel.Text) = (level, $"{level}");
    }

    public void clickButton() => manager.clickButton(this);
}
