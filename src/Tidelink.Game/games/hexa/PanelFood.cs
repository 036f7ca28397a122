/*
 * Shows six cards, one for a random package and one for each food package, and starts the hexagon
 * game from the chosen one. A card's index is stored in HexaManager.indexModeGame, where the
 * manager's choosePackage reads it during setup. Cards and HexaManager.foodPackages are matched by
 * position, so the two lists must keep the same order.
 */
using Tidelink.Game.Hexa;

namespace Tidelink.Game.Home;

/// <summary>Chooses the food of the hexagon game, and opens it.</summary>
public sealed class PanelFood : HomePanel
{
    static readonly Phrase Invitation = new("Pick the food to play with", "Chọn món ăn để chơi", "あそぶたべものをえらぼう");

    /// <summary>The name and the three pictures on the card of each package.</summary>
    static readonly (Phrase Name, int[] Pictures)[] Cards =
    [
        (new(HexaManager.japaneseFood.Name, "Món Nhật", "にほんの味"), [9, 3, 0]),
        (new(HexaManager.food1.Name, "Món nhà làm", "おうちごはん"), [10, 2, 6]),
        (new(HexaManager.fantasyFood.Name, "Món ăn phép màu", "ふしぎなたべもの"), [1, 2, 0]),
        (new(HexaManager.fastFood.Name, "Đồ ăn nhanh", "ファストフード"), [8, 7, 0]),
        (new(HexaManager.sushi.Name, "Sushi", "おすし"), [2, 1, 0]),
    ];

    /// <summary>
    /// Starts out empty; OnStart writes the current level into it.
    /// </summary>
    readonly Label textLevel = ModeCard.Progress("");

    public PanelFood(SceneScript sceneScript) : base(HexaScene.Face.Name, HexaScene.Face.Picture)
    {
        // The index serves as both colour and package number. The choice is listed before the
        // opening of the scene, whose setup depends on it.
        SlabButton Card(int index, Phrase name, params SceneObject[] pictures) =>
            new SlabButton(Palette.Hues[index], 236, 178)
                .Showing([.. pictures, Skin.Caption(name, 26, 212, outline: Palette.Hues[index].Lip).At(0, -58)])
                .Does(GameStatic.PlayAudioClick, () => selectTypeOfGame(index), sceneScript.OpenMiniGames_Hexa);

        // Zip stops at the shorter list, so a package without an entry in Cards would get no card.
        // The numbers in Pictures index into that package's own pictures: two tilted ones at the
        // sides and a larger one between them.
        var packages = HexaManager.foodPackages.Zip(Cards, (package, card) => (card.Name, Pictures: new SceneObject[]
        {
            new Picture(package[card.Pictures[0]], 68).At(-72, 10).Rotated(10),
            new Picture(package[card.Pictures[1]], 68).At(72, 10).Rotated(-10),
            new Picture(package[card.Pictures[2]], 98).At(0, 22),
        }));
        var level = new Box(HexaScene.Face.Colors.Lip, textLevel.Size.X, 30, 15).With(textLevel);
        // Random takes index 0, so package cards count from index + 1: the first package gets 1,
        // as indexModeGame expects.
        Body.With(Flow.Row(12, Skin.Paragraph(Invitation, 320, 32), level), Flow.Grid(3, 18, [
            Card(0, Texts.Random, new Picture(Icons.Dice, 98).At(0, 22)),
            .. packages.Select((package, index) => Card(index + 1, package.Name, package.Pictures))]));
    }

    public void selectTypeOfGame(int index) => HexaManager.indexModeGame = index;

    protected override void OnStart() => textLevel.Text = GameStatic.levelText(GameStatic.dataSpec.hexaLevel);
}
