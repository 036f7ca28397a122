/*
 * Lists the picture themes and deals random pictures from them. A theme is known by its position,
 * shared by themes, themeNames, modeGame and the puzzle progress, so the order of the lists
 * carries meaning. A game first sets modeGame, then getSpriteNeed passes through PictureSet.Draw
 * to getSpritesInFolder, which shuffles all the picture numbers of the folder and loads the first
 * few.
 */
namespace Tidelink.Game;

/// <summary>A resource folder of pictures numbered from 0.</summary>
public record PictureSet(string Name, string Folder, int Count)
{
    /// <summary>
    /// For example, themes[1][5] loads SpriteClassic/01_Fruits/5. The index is not checked against
    /// Count here.
    /// </summary>
    public Sprite this[int index] => Resources.LoadSprite($"{Folder}/{index}");

    /// <summary>That many different pictures, in random order.</summary>
    public Sprite[] Draw(int count) => GameStatic.getSpritesInFolder(count, Count, Folder);
}

// The picture themes, and the random helpers that deal from them.
public static partial class GameStatic
{
    /// <summary>
    /// Equals the number of entries in themes and in themeNames, numbered 0 to 27; adding a theme
    /// means changing all three.
    /// </summary>
    public const int lengthModeGame = 28;

    /// <summary>
    /// Each length is the count of pictures dealt from a folder, so 125 means files 0 to 124. A
    /// value above the real count would deal numbers that have no picture; one below it would leave
    /// the last pictures undealt.
    /// </summary>
    public const int LENGTH_CLASSIC_00_ANIMAL = 125;
    public const int LENGTH_CLASSIC_01_Fruit = 80;
    public const int LENGTH_CLASSIC_02_Animal_HandDrawn = 72;
    public const int LENGTH_CLASSIC_03_Nature = 57;
    public const int LENGTH_CLASSIC_04_Funny = 90;
    public const int LENGTH_CLASSIC_05_Insect = 59;
    public const int LENGTH_CLASSIC_06_Kawaii = 111;
    public const int LENGTH_CLASSIC_07_Glimmet = 74;
    public const int LENGTH_CLASSIC_08_Winter = 130;
    public const int LENGTH_CLASSIC_09_ObjectThings = 79;
    public const int LENGTH_CLASSIC_10_Farm = 64;
    public const int LENGTH_CLASSIC_11_Spring = 70;
    public const int LENGTH_CLASSIC_12_Food = 70;
    public const int LENGTH_CLASSIC_13_ButterflyFlower = 60;
    public const int LENGTH_CLASSIC_14_Transport = 65;
    public const int LENGTH_CLASSIC_15_MushroomsBerries = 78;
    public const int LENGTH_CLASSIC_16_Travel = 92;
    public const int LENGTH_CLASSIC_17_Dogs = 53;
    public const int LENGTH_CLASSIC_18_Cats = 77;
    public const int LENGTH_CLASSIC_19_Fish = 82;
    public const int LENGTH_CLASSIC_20_Chibi_Animal = 92;
    public const int LENGTH_CLASSIC_21_ANIMAL_FACE = 66;
    public const int LENGTH_CLASSIC_22_Autumn = 55;
    public const int LENGTH_CLASSIC_23_Summer = 56;
    public const int LENGTH_CLASSIC_24_Animal_Music = 50;
    public const int LENGTH_CLASSIC_25_Emoji = 41;
    public const int LENGTH_CLASSIC_26_Candy = 174;
    public const int LENGTH_CLASSIC_27_Animal3 = 110;
    public const int LENGTH_Butterfly_Left = 50;
    public const int LENGTH_Emoticons = 100;

    /// <summary>
    /// Positions in themes: 6 is Kawaii, 7 is Zuri and 13 is Butterfly &amp; Flower. They must move
    /// if the list is reordered.
    /// </summary>
    public const int modeGameKawaii = 6;
    public const int modeGameZuri = 7;
    public const int modeGameButterfly = 13;

    /// <summary>
    /// Add new themes at the end. Inserting one would shift the later numbers, so that saved puzzle
    /// levels, the constants above and the number lists below would point at other themes.
    /// </summary>
    public static readonly IReadOnlyList<PictureSet> themes =
    [
        new("Animal", "SpriteClassic/00_Animal", LENGTH_CLASSIC_00_ANIMAL),
        new("Fruit", "SpriteClassic/01_Fruits", LENGTH_CLASSIC_01_Fruit),
        new("Animal 2", "SpriteClassic/02_Animal_HandDrawn", LENGTH_CLASSIC_02_Animal_HandDrawn),
        new("Nature", "SpriteClassic/03_Nature", LENGTH_CLASSIC_03_Nature),
        new("Funny", "SpriteClassic/04_Funny", LENGTH_CLASSIC_04_Funny),
        new("Insect", "SpriteClassic/05_Insect", LENGTH_CLASSIC_05_Insect),
        new("Kawaii", "SpriteClassic/06_Kawaii", LENGTH_CLASSIC_06_Kawaii),
        new("Zuri", "SpriteClassic/07_Glimmet", LENGTH_CLASSIC_07_Glimmet),
        new("Winter", "SpriteClassic/08_Winter", LENGTH_CLASSIC_08_Winter),
        new("Something", "SpriteClassic/09_ObjectThings", LENGTH_CLASSIC_09_ObjectThings),
        new("Farm", "SpriteClassic/10_Farm", LENGTH_CLASSIC_10_Farm),
        new("Spring", "SpriteClassic/11_Spring", LENGTH_CLASSIC_11_Spring),
        new("Food", "SpriteClassic/12_Food", LENGTH_CLASSIC_12_Food),
        new("Butterfly & Flower", "SpriteClassic/13_ButterflyFlower", LENGTH_CLASSIC_13_ButterflyFlower),
        new("Transport", "SpriteClassic/14_Transport", LENGTH_CLASSIC_14_Transport),
        new("Mushrooms & Berries", "SpriteClassic/15_MushroomsBerries", LENGTH_CLASSIC_15_MushroomsBerries),
        new("Travel", "SpriteClassic/16_Travel", LENGTH_CLASSIC_16_Travel),
        new("Dogs", "SpriteClassic/17_Dogs", LENGTH_CLASSIC_17_Dogs),
        new("Cats", "SpriteClassic/18_Cats", LENGTH_CLASSIC_18_Cats),
        new("Fish", "SpriteClassic/19_Fish", LENGTH_CLASSIC_19_Fish),
        new("Chibi Animal", "SpriteClassic/20_Chibi_Animal", LENGTH_CLASSIC_20_Chibi_Animal),
        new("Animal Face", "SpriteClassic/21_Animal_Face", LENGTH_CLASSIC_21_ANIMAL_FACE),
        new("Fall (Autumn)", "SpriteClassic/22_Autumn", LENGTH_CLASSIC_22_Autumn),
        new("Summer", "SpriteClassic/23_Summer", LENGTH_CLASSIC_23_Summer),
        new("Animal Music", "SpriteClassic/24_Animal_Music", LENGTH_CLASSIC_24_Animal_Music),
        new("Emoji", "SpriteClassic/25_Emoji", LENGTH_CLASSIC_25_Emoji),
        new("Candy", "SpriteClassic/26_Candy", LENGTH_CLASSIC_26_Candy),
        new("Animal 3", "SpriteClassic/27_Animal3", LENGTH_CLASSIC_27_Animal3),
    ];

    /// <summary>
    /// Runs in the same order as themes, with nothing to check it: themeName(1) joins "Fruit" with
    /// the second pair here, and a missing pair would make themeName throw.
    /// </summary>
    static readonly (string Vietnamese, string Japanese)[] themeNames =
    [
        ("Động vật", "どうぶつ"), ("Trái cây", "くだもの"), ("Động vật 2", "どうぶつ2"), ("Thiên nhiên", "しぜん"),
        ("Vui nhộn", "おもしろ"), ("Côn trùng", "むし"), ("Dễ thương", "かわいい"), ("Zuri", "ズリ"),
        ("Mùa đông", "ふゆ"), ("Đồ vật", "みのまわり"), ("Nông trại", "ぼくじょう"), ("Mùa xuân", "はる"),
        ("Món ăn", "たべもの"), ("Bướm & hoa", "ちょうちょとはな"), ("Xe cộ", "のりもの"), ("Nấm & quả rừng", "きのことベリー"),
        ("Du lịch", "たび"), ("Chó", "いぬ"), ("Mèo", "ねこ"), ("Cá", "さかな"),
        ("Động vật tí hon", "ちびどうぶつ"), ("Mặt động vật", "どうぶつのかお"), ("Mùa thu", "あき"), ("Mùa hè", "なつ"),
        ("Ban nhạc động vật", "どうぶつバンド"), ("Emoji", "えもじ"), ("Kẹo ngọt", "おかし"), ("Động vật 3", "どうぶつ3"),
    ];

    /// <summary>A theme's name in the chosen language, wherever the player sees it.</summary>
    public static Phrase themeName(int theme) => new(themes[theme].Name, themeNames[theme].Vietnamese, themeNames[theme].Japanese);

    /// <summary>
    /// These two sets stand outside themes, so no value of modeGame selects them; they are drawn
    /// from directly.
    /// </summary>
    public static readonly PictureSet butterflyLeft = new("Butterfly", "SpriteOther/ButterflyLeft", LENGTH_Butterfly_Left);
    public static readonly PictureSet emoticons = new("Emoticons", "SpriteOther/Emoticons", LENGTH_Emoticons);

    /// <summary>
    /// Positions in themes: Animal, Fruit, Animal 2, Kawaii, Butterfly &amp; Flower, Mushrooms
    /// &amp; Berries, Dogs, Cats, Fish and Animal 3.
    /// </summary>
    static readonly int[] blockGameThemes = [0, 1, 2, 6, 13, 15, 17, 18, 19, 27];

    /// <summary>The selected picture theme.</summary>
    public static int modeGame;

    /// <summary>
    /// Animal, Animal 2, Kawaii, Chibi Animal, Animal Music and Animal 3. Each call makes a new
    /// array, so a caller may alter its own.
    /// </summary>
    public static int[] getArrModeGameAnimalOnly() => [0, 2, 6, 20, 24, 27];

    public static void setRandomModeGameSelected() => modeGame = Dice.Pick(settingSpec.getChosenThemes());

    /// <summary>
    /// Picks from blockGameThemes, not from getArrModeGameAnimalOnly, so Fruit and Mushrooms &amp;
    /// Berries can come up too.
    /// </summary>
    public static void setRandomModeGameAnimalOnly() => modeGame = Dice.Pick(blockGameThemes);

    /// <summary>
    /// A modeGame outside the list falls back to theme 0 instead of throwing. The smallest theme
    /// has 41 pictures, so a request for up to 41 can be met whichever theme is selected.
    /// </summary>
    public static Sprite[] getSpriteNeed(int animalsNeed) => (themes.ElementAtOrDefault(modeGame) ?? themes[0]).Draw(animalsNeed);

    /// <summary>
    /// Cutting the front off a shuffled list keeps the pictures distinct: for 3 of 5, a shuffle of
    /// 4, 0, 2, 1, 3 loads 4, 0 and 2. Asking for more than the folder holds makes the slice throw.
    /// </summary>
    public static Sprite[] getSpritesInFolder(int lengthSpriteNeed, int lengthSpriteInFolder, string nameFolder) =>
        [.. createArrIntRandom(lengthSpriteInFolder)[..lengthSpriteNeed].Select(index => Resources.LoadSprite($"{nameFolder}/{index}"))];

    /// <summary>
    /// Each call draws afresh, so two calls may give the same picture; use getSpritesInFolder when
    /// they must differ.
    /// </summary>
    public static Sprite getOneSpriteInFolder(int lengthSpriteInFolder, string nameFolder) =>
        Resources.LoadSprite($"{nameFolder}/{Dice.Range(0, lengthSpriteInFolder)}");

    /// <summary>
    /// Gives each number from 0 to length - 1 exactly once; a length of 0 gives an empty array.
    /// </summary>
    public static int[] createArrIntRandom(int length)
    {
        int[] arr = [.. Enumerable.Range(0, length)];
        sortRandomInt(arr);
        return arr;
    }

    public static void sortRandomInt(int[] arr) => sortRandomInt(arr.AsSpan());

    /// <summary>The same shuffle as <see cref="shuffle"/>, draw for draw, without a delegate.</summary>
    public static void sortRandomInt(Span<int> arr)
    {
        for (int i = 0; i < arr.Length; i++)
        {
            // The draw may equal i, which leaves the entry in place. With 0, 1, 2 and draws of 2,
            // 0, 1 the array becomes 2, 1, 0, then 1, 2, 0, then 1, 0, 2.
            int j = Dice.Range(0, arr.Length);
            (arr[i], arr[j]) = (arr[j], arr[i]);
        }
    }

    /// <summary>The game's one shuffle. Every place draws from the whole range: slightly biased, and meant to stay so.</summary>
    public static void shuffle(int length, Action<int, int> exchange)
    {
        // The callback runs exactly length times and must accept two equal positions. Keep the
        // number and order of draws in step with sortRandomInt, or the same dice would give the
        // two different results. The bias shows at length 3: 27 equally likely draw sequences
        // cannot spread evenly over 6 orders.
        for (int i = 0; i < length; i++)
            exchange(i, Dice.Range(0, length));
    }
}
