/*
 * Holds the five picture packages of the hexagon game and picks the one that a new game draws its
 * pictures from.
 */
namespace Tidelink.Game.Hexa;

// The food packages that the pictures come from.
public sealed partial class HexaManager
{
    public const int lengthPackageSprite = 5;
    public const int lengthSpriteJapaneseFood = 95, lengthSpriteFood1 = 92, lengthSpriteFantasyFood = 147;
    public const int lengthSpriteFastFood = 76, lengthSpriteSushi = 49;

    /// <summary>
    /// These five sets must stay above foodPackages in this file: static initializers run in
    /// textual order, so a set declared below the list would enter it as null.
    /// </summary>
    public static readonly PictureSet japaneseFood = new("Japanese food", "SpriteOther/Food/JapaneseFood", lengthSpriteJapaneseFood);
    public static readonly PictureSet food1 = new("Home cooking", "SpriteOther/Food/Food1", lengthSpriteFood1);
    public static readonly PictureSet fantasyFood = new("Fantasy food", "SpriteOther/Food/FantasyFood", lengthSpriteFantasyFood);
    public static readonly PictureSet fastFood = new("Fast food", "SpriteOther/Food/FastFood", lengthSpriteFastFood);
    public static readonly PictureSet sushi = new("Sushi", "SpriteOther/Food/Sushi", lengthSpriteSushi);

    /// <summary>Packages 1 to 5.</summary>
    public static readonly IReadOnlyList<PictureSet> foodPackages = [japaneseFood, food1, fantasyFood, fastFood, sushi];

    /// <summary>The package of the next game; 0 draws one for each game.</summary>
    public static int indexModeGame;

    /// <summary>
    /// A number from 1 to 5 picks by position, so 3 gives foodPackages[2], fantasyFood. A number
    /// outside 0 to 5 finds no element and falls back to food1.
    /// </summary>
    public static PictureSet choosePackage() =>
        indexModeGame == 0 ? Dice.Pick(foodPackages) : foodPackages.ElementAtOrDefault(indexModeGame - 1) ?? food1;
}
