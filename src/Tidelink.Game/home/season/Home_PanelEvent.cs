/*
 * Shows how many of each season item the player holds and trades fixed sets of them for seashells.
 * A click on an offer runs through its change_ method to make, which checks the trade, moves the
 * amounts, saves both records, then redraws the labels and the wallet's seashell counter. Items,
 * Trade.Price, arrTextItems and eventSpec.arrAmount share one index, so their order must stay in
 * step. Event_Attach_PanelWin adds to the same arrAmount when a win panel is shown.
 */
namespace Tidelink.Game;

/// <summary>The season's stall: the items collected so far, and the sets of them that buy seashells.</summary>
public sealed class Home_PanelEvent : Flow
{
    public const int lengthItemCurrentSeason = EventSpec.lengthItems;

    /// <summary>
    /// Both days belong to the season, since DateBeginEndEvent compares with &lt;= at either end.
    /// </summary>
    public static readonly DateOnly dateBegin = new(2023, 3, 30), dateEnd = new(2023, 5, 1);
    public static readonly Phrase Title = new("Spring Fair", "Hội xuân", "春まつり");
    public static readonly IReadOnlyList<Sprite> Items =
        [.. Enumerable.Range(0, lengthItemCurrentSeason).Select(item => Mode.Icon($"season{item}"))];

    static readonly Phrase Rule = new(
        "Win games from 30 March to 1 May 2023 to find these, and trade sets of them for seashells.",
        "Thắng các màn chơi từ 30/3 đến 1/5/2023 để nhặt quà xuân, rồi đổi từng bộ lấy vỏ sò.",
        "2023年3月30日から5月1日まで、クリアすると春のおたからが手に入るよ。そろえて貝がらと交換しよう！");

    /// <summary>
    /// The digits in a name are the item indexes with a price: Items0145 takes two each of items 0
    /// and 1 and one each of 4 and 5, and pays 5 seashells.
    /// </summary>
    static readonly Trade Items01 = new([1, 1, 0, 0, 0, 0], 1), Items23 = new([0, 0, 1, 1, 0, 0], 1), Items45 = new([0, 0, 0, 0, 1, 1], 1);
    static readonly Trade Items123 = new([0, 1, 1, 1, 0, 0], 2), Items045 = new([1, 0, 0, 0, 1, 1], 2);
    static readonly Trade Items0145 = new([2, 2, 0, 0, 1, 1], 5), Items2345 = new([0, 0, 2, 2, 1, 1], 5);

    readonly DataItemsScript DataItemsScript;
    readonly Label[] arrTextItems = [.. Items.Select(_ => Skin.Text("", 26, 110))];

    public Home_PanelEvent(DataItemsScript wallet) : base(perRow: 1, gap: 16)
    {
        (DataItemsScript, Padding) = (wallet, new(40, 30));
        // Three thirds with two gaps come to 3 * 328 + 2 * 16 = 1016, as do two halves with one
        // gap, so the rows of offers are equally wide.
        const float Third = 328, Half = 500, Gap = 16;
        this.With(
            new Slab(Palette.Cream, 0, 0, radius: 34, lip: 9, shadow: 14).Stretched(),
            Row(12, new Picture(Items[0], 56), Skin.Heading(Title, 46, 280), new Picture(Items[1], 56)),
            Skin.Paragraph(Rule, 1020, 32, size: 22),
            Row(Gap, Items.Zip(arrTextItems, Skin.Token)),
            Row(Gap,
                Offer(Items01, Third, change_Seashell_2Items_01),
                Offer(Items23, Third, change_Seashell_2Items_23),
                Offer(Items45, Third, change_Seashell_2Items_45)),
            Row(Gap, Offer(Items123, Half, change_Seashell_3Items_123), Offer(Items045, Half, change_Seashell_3Items_045)),
            Row(Gap, Offer(Items0145, Half, change_Seashell_4Items_0145), Offer(Items2345, Half, change_Seashell_4Items_2345)));
    }

    static int[] Held => GameStatic.eventSpec.arrAmount;

    public void change_Seashell_2Items_01(int amount) => make(Items01, amount);
    public void change_Seashell_2Items_23(int amount) => make(Items23, amount);
    public void change_Seashell_2Items_45(int amount) => make(Items45, amount);
    public void change_Seashell_3Items_123(int amount) => make(Items123, amount);
    public void change_Seashell_3Items_045(int amount) => make(Items045, amount);
    public void change_Seashell_4Items_0145(int amount) => make(Items0145, amount);
    public void change_Seashell_4Items_2345(int amount) => make(Items2345, amount);

    protected override void OnStart() => drawItems();

    /// <summary>
    /// Prices of zero are left out, so Items01 shows two goods. CanBePaid is asked again at each
    /// arranging, which keeps the button's colour current.
    /// </summary>
    static TradeButton Offer(Trade trade, float width, Action<int> change) =>
        new TradeButton(width, Items.Zip(trade.Price, (icon, count) => new Goods(icon, count)).Where(goods => goods.Amount > 0),
            [new(Icons.Seashell, trade.Seashells)], () => trade.CanBePaid(1)).Does(() => change(1));

    void make(Trade trade, int amount)
    {
        // The check comes before any change, so a refused trade leaves items and seashells as they
        // were.
        if (!trade.CanBePaid(amount))
            return;
        foreach (var (item, count) in trade.Price.Index())
            Held[item] -= count * amount;
        Saved.Add(ref GameStatic.dataSpec.seashell, (long)trade.Seashells * amount);
        GameStatic.saveEventData();
        GameStatic.saveData();
        AudioStatic.audioStatic.playAudioCollect();
        DataItemsScript.updateSeashellOnly();
        drawItems();
    }

    void drawItems()
    {
        foreach (var (item, label) in arrTextItems.Index())
            label.Text = $"x{Held[item]}";
    }

    /// <param name="Price">How many of each item it takes.</param>
    sealed record Trade(int[] Price, int Seashells)
    {
        /// <summary>Paid in full, and its seashells credited in full.</summary>
        public bool CanBePaid(int amount)
        {
            // A trade is also refused when the seashell count has no room for the whole gain, as
            // the items would be spent for less.
            if (!Saved.Takes(GameStatic.dataSpec.seashell, (long)Seashells * amount))
                return false;
            for (int item = 0; item < Price.Length; item++)
            {
                // An item without a price is skipped. Items123 with amount 2 needs two each of
                // items 1, 2 and 3.
                if (Price[item] > 0 && Held[item] < Price[item] * amount)
                    return false;
            }
            return true;
        }
    }
}
