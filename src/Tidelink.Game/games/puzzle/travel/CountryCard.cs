/*
 * Draws a CountryInfo as a card: picture, name and tiles on a coloured slab, then stars, rewards
 * and a button with the fee. It neither takes the hearts nor starts the round; buttonGo is public
 * so that the card's holder can give it an action.
 */
namespace Tidelink.Game.Puzzle;

/// <summary>One of the chooser's offers, with the button that pays for it.</summary>
public sealed class CountryCard : Slab
{
    public const float Width = 340, Height = 520;

    static readonly Phrase Reward = new("Reward", "Phần thưởng", "ごほうび");

    public readonly SlabButton buttonGo;

    public CountryCard(CountryInfo country, SlabColors hue) : base(Palette.Cream, Width, Height, radius: 30, lip: 8, shadow: 12)
    {
        int index = country.indexCountry;
        buttonGo = new SlabButton(Palette.Green, 270, Skin.ButtonHeight).Showing(
            Skin.Caption($"Go!   -{country.fee}", 32, 150, outline: Palette.Green.Lip).At(-24, 0),
            new Picture(Icons.Heart, 42).At(68, 0));
        // Having exactly the fee is enough: 3 hearts pay a fee of 3, but 2 leave the button
        // disabled. The card checks this once, when it is made.
        buttonGo.Interactable = GameStatic.dataSpec.heart >= country.fee;
        this.With(
            new Slab(hue, Width - 24, 226, radius: 22).At(0, 135).With(
                new Picture(RoadMapStatic.getSpriteCountry(index), 116).At(0, 58),
                Skin.Caption(RoadMapStatic.getNameRequires(index), 32, Width - 52, outline: hue.Lip).At(0, -8),
                PuzzleBadges.Fan(RoadMapStatic.countries[index], 70).At(0, -68)),
            PuzzleBadges.Stars(country.difficult, 40).At(0, -8),
            Skin.Text(Reward, 19, 240).At(0, -46),
            PuzzleBadges.Rewards(new(country.plusHeart, country.plusSearch, country.plusRefresh), rewardBadge).At(0, -106),
            buttonGo.At(0, -199));
    }

    /// <summary>
    /// PuzzleBadges.Rewards skips amounts of zero, so a card has from one to three of these.
    /// </summary>
    static SceneObject rewardBadge(Sprite icon, int amount) =>
        Skin.Well(Flow.Column(0, new Picture(icon, 44), Skin.Text($"+{amount}", 24, 70)), padding: 5);
}
