/*
 * Offers three randomly drawn countries as cards and turns one click into the start of a travel
 * round. The click pays the country's fee at once and slides the cards away; a second later the
 * chooser hands the reward and the country to PuzzleTravel and destroys itself. The round stays
 * paused and hidden until that call to startGame.
 */
namespace Tidelink.Game.Puzzle;

/// <summary>Opens a travel round: three countries to choose from, each at a fee in hearts.</summary>
public sealed class PuzzleTravel_ChoiceCountry : SceneObject
{
    const int lengthCountryNeed = 3;
    const float timeMove = 1;
    const float CardSpacing = CountryCard.Width + 36, CardsY = -66;

    static readonly Phrase Invitation = new(
        "Where to next? Choose a country.", "Đi đâu tiếp đây? Hãy chọn một quốc gia.", "つぎはどこへ？国をえらぼう！");
    static readonly SlabColors[] Hues = [Palette.Orange, Palette.Blue, Palette.Purple];

    public readonly IReadOnlyList<CountryInfo> listCountry;

    readonly PuzzleTravel puzzleTravelManager;
    readonly CountryCard[] cards;
    readonly SceneObject objectTitle;
    readonly HeartScript heartScript = new();
    bool isClicked;

    public PuzzleTravel_ChoiceCountry(PuzzleTravel puzzleTravelManager, Action leave)
    {
        this.puzzleTravelManager = puzzleTravelManager;
        // The slice takes the first three entries and throws if the array holds fewer.
        int[] arrIndexCountry = GameStatic.createArrIntRandom(RoadMapStatic.lengthNation)[..lengthCountryNeed];
        listCountry = [.. arrIndexCountry.Select(CountryInfo.Draw)];
        // Indexes 0, 1 and 2 give -1, 0 and 1 times the spacing, which centres the middle card.
        // Hues needs a colour for each card.
        cards = [.. listCountry.Select((country, index) => new CountryCard(country, Hues[index]).At((index - 1) * CardSpacing, CardsY))];
        foreach (var (index, card) in cards.Index())
            card.buttonGo.Does(() => clickButtonGo(index));

        objectTitle = Skin.ScreenHeader(PuzzleTravel.roundText(PuzzleStatic.puzzleLevels.currentRound), leave)
            .With(Skin.Caption(Invitation, 30, 900).Anchored(Anchor.Top, 0, -112));
        this.Stretched().With([objectTitle, heartScript.Anchored(Anchor.TopRight, -90, -Skin.TopBarHeight / 2), .. cards]);
    }

    public void clickButtonGo(int index)
    {
        // A second click while the cards slide away would take another fee and start the round
        // twice.
        if (isClicked)
            return;
        isClicked = true;
        var country = listCountry[index];
        GameStatic.PlayAudioClick();
        GameStatic.dataSpec.heart -= country.fee;
        GameStatic.saveData();
        heartScript.updateGUI();

        scatter();
        // Waits as long as the tweens in scatter, so the board appears only once the cards have
        // left.
        After(timeMove, () =>
        {
            puzzleTravelManager.setDataReward(country.plusHeart, country.plusSearch, country.plusRefresh);
            puzzleTravelManager.startGame(country.difficult, country.indexCountry);
            Destroy();
        });
    }

    void scatter()
    {
        // Half the chooser plus half a card: a card whose centre is this far from the middle lies
        // just outside the edge.
        var offScreen = (Size + new Vector2(CountryCard.Width, CountryCard.Height)) / 2;
        Interactable = false;
        this.FadeTo(0, timeMove);
        objectTitle.MoveYTo(2 * Skin.TopBarHeight, timeMove);
        cards[0].MoveXTo(-offScreen.X, timeMove);
        cards[1].MoveYTo(-offScreen.Y, timeMove);
        cards[2].MoveXTo(offScreen.X, timeMove);
    }
}
