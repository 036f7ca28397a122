/*
 * Runs a stall where seashells buy hearts, hints and shuffles, and where those can be sold for
 * seashells. Each button calls a change_ method, which goes to buy or sell; these test canBuy or
 * canSell, the same checks that colour the button, and pass signed amounts to settle. There the
 * counts are written and saved, the sound is played and the shared wallet is redrawn. The greeting
 * types itself out each time the panel is shown.
 */
namespace Tidelink.Game;

/// <summary>Trades seashells for items one for one, and items for seashells at a loss.</summary>
public sealed class Home_Panel_Exchange : WalletPanel
{
    /// <summary>
    /// For each unit sold, 5 items go and 4 seashells come. Buying costs one seashell per item, so
    /// 5 seashells turned into hearts and back leave 4.
    /// </summary>
    public const int minValueFrom = 5, minValueTo = 4;
    const float ButtonWidth = 258, TypingSeconds = 2;

    static readonly int[] Amounts = [1, 10];
    static readonly Phrase Heading = new("Exchange", "Trao đổi", "交換");
    static readonly Phrase Buy = new("Spend seashells", "Dùng vỏ sò", "貝がらを使う"), Sell = new("Get seashells", "Nhận vỏ sò", "貝がらをもらう");

    static readonly Phrase Greeting = new(
        "Welcome! I collect <b>seashells</b>. What shall we trade today?",
        "Xin chào! Mình sưu tầm <b>vỏ sò</b>. Hôm nay bạn muốn đổi gì nào?",
        "いらっしゃい！<b>貝がら</b>を集めているんだ。何と交換する？");

    readonly Label textBubble = Skin.Paragraph(Greeting, 760, 56);

    public Home_Panel_Exchange(DataItemsScript dataItems) : base(Heading, dataItems)
    {
        (TypeSupport Item, Action<int> Buy, Action<int> Sell)[] trades =
        [
            (TypeSupport.Heart, change_Seashell_to_Heart, change_Heart_to_Seashell),
            (TypeSupport.Hint, change_Seashell_to_Suggestion, change_Suggestion_to_Seashell),
            (TypeSupport.Refresh, change_Seashell_to_Refresh, change_Refresh_to_Seashell),
        ];
        var bubble = new Box(Color.White, 800, 68, 26).With(new Box(Color.White, 26, 26, 4).At(-398, 0).Rotated(45), textBubble);
        Body.Gap = new(12);
        Body.With(
            Flow.Row(24, new Picture(Mode.Icon("keeper"), 104), bubble),
            Flow.Row(18,
                Stall(Buy, from trade in trades from amount in Amounts select BuyButton(trade.Item, amount, trade.Buy)),
                Stall(Sell, from trade in trades from amount in Amounts select SellButton(trade.Item, amount, trade.Sell))));
    }

    public void change_Seashell_to_Heart(int amount) => buy(TypeSupport.Heart, amount);
    public void change_Seashell_to_Suggestion(int amount) => buy(TypeSupport.Hint, amount);
    public void change_Seashell_to_Refresh(int amount) => buy(TypeSupport.Refresh, amount);
    public void change_Heart_to_Seashell(int amount) => sell(TypeSupport.Heart, amount);
    public void change_Suggestion_to_Seashell(int amount) => sell(TypeSupport.Hint, amount);
    public void change_Refresh_to_Seashell(int amount) => sell(TypeSupport.Refresh, amount);

    protected override void OnShown()
    {
        base.OnShown();
        // Stops typing left from an earlier showing, which could otherwise go on revealing letters
        // after the reset to 0.
        textBubble.KillTweens();
        textBubble.LettersShown = 0;
        After(GameStatic.wait01s, () => textBubble.TypeIn(textBubble.Text, TypingSeconds));
    }

    static bool canBuy(TypeSupport item, int amount) => GameStatic.dataSpec.seashell >= amount && Saved.Takes(item.Count(), amount);

    /// <summary>
    /// At amount 10 this asks for 50 items and for room for 40 seashells.
    /// </summary>
    static bool canSell(TypeSupport item, int amount) =>
        item.Count() >= amount * minValueFrom && Saved.Takes(GameStatic.dataSpec.seashell, (long)amount * minValueTo);

    /// <summary>
    /// The grid has a column per amount, so the buttons must come with one item's amounts side by
    /// side, as the constructor's queries yield them; each row is then one item at 1 and at 10.
    /// </summary>
    static Flow Stall(Phrase name, IEnumerable<SceneObject> buttons) =>
        Skin.Well(Flow.Column(10, Skin.Text(name, 23, 400), Flow.Grid(Amounts.Length, 12, buttons)));

    static TradeButton BuyButton(TypeSupport item, int amount, Action<int> change) =>
        new TradeButton(ButtonWidth, [new(Icons.Seashell, amount)], [new(item.Icon(), amount)], () => canBuy(item, amount))
            .Named($"Buy {item} {amount}").Does(() => change(amount));

    static TradeButton SellButton(TypeSupport item, int amount, Action<int> change) =>
        new TradeButton(ButtonWidth, [new(item.Icon(), amount * minValueFrom)], [new(Icons.Seashell, amount * minValueTo)],
            () => canSell(item, amount)).Named($"Sell {item} {amount}").Does(() => change(amount));

    void buy(TypeSupport item, int amount)
    {
        if (canBuy(item, amount))
            settle(item, items: amount, seashells: -amount);
    }

    void sell(TypeSupport item, int amount)
    {
        if (canSell(item, amount))
            settle(item, items: -amount * minValueFrom, seashells: amount * minValueTo);
    }

    /// <summary>
    /// One amount is positive and the other negative: selling hearts at amount 1 passes items -5
    /// and seashells 4. Nothing is checked here, so a caller must have passed canBuy or canSell
    /// first.
    /// </summary>
    void settle(TypeSupport item, int items, int seashells)
    {
        Saved.Add(ref item.Count(), items);
        Saved.Add(ref GameStatic.dataSpec.seashell, seashells);
        GameStatic.saveData();
        AudioStatic.audioStatic.playAudioCollect();
        dataItems.updateGUI();
    }
}
