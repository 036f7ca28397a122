/*
 * Offers one trade in three sizes: 5 hearts for 1 hint and 1 shuffle, done 1, 3 or 10 times.
 * canPay both colours a button and guards exchangeItems, so the look and the result follow one
 * rule; a trade then saves the data and redraws the shared wallet.
 */
namespace Tidelink.Game;

/// <summary>Trades hearts for hints and shuffles.</summary>
public sealed class ChangeItemSupportScript : WalletPanel
{
    public const int amountHeartNeed = 5, amountSearchNeed = 1, amountrefreshNeed = 1;

    static readonly int[] Times = [1, 3, 10];
    static readonly Phrase Heading = new("Supplies", "Vật phẩm", "アイテム");

    static readonly Phrase Offer = new(
        "Turn spare hearts into hints and shuffles.", "Đổi tim dư lấy gợi ý và lượt xáo trộn.", "あまったハートを、ヒントやシャッフルと交換しよう。");

    readonly Label textChangeHeart = Price(amountHeartNeed);
    readonly Label textChangeHint = Price(amountSearchNeed), textChangeRefresh = Price(amountrefreshNeed);

    public ChangeItemSupportScript(DataItemsScript dataItems) : base(Heading, dataItems)
    {
        Body.Gap = new(14);
        Body.With(
            Skin.Paragraph(Offer, 520, 32),
            Flow.Row(14,
                Skin.Token(Icons.Heart, textChangeHeart),
                Skin.Heading("→", 40, 48),
                Skin.Token(Icons.Hint, textChangeHint),
                Skin.Token(Icons.Shuffle, textChangeRefresh)));
        // The lambda's variable is new for each entry, so each button keeps its own times: the
        // last shows 50 hearts for 10 hints and 10 shuffles.
        Body.With(Times.Select(times => new TradeButton(420,
                [new(Icons.Heart, times * amountHeartNeed)],
                [new(Icons.Hint, times * amountSearchNeed), new(Icons.Shuffle, times * amountrefreshNeed)],
                () => canPay(times))
            .Named($"Times {times}").Does(() => exchangeItems(times))));
    }

    public void exchangeItems(int times)
    {
        PlayLowClick();
        // A refused trade has already made its click sound, but changes and saves nothing.
        if (!canPay(times))
            return;
        var data = GameStatic.dataSpec;
        data.heart -= times * amountHeartNeed;
        Saved.Add(ref data.suggestion, (long)times * amountSearchNeed);
        Saved.Add(ref data.refreshMatrix, (long)times * amountrefreshNeed);
        GameStatic.saveData();
        dataItems.updateGUI();
    }

    static Label Price(int amount) => Skin.Text($"x{amount}", 26, 78);

    /// <summary>
    /// Both gains must fit in full and the hearts must suffice, or hearts would be spent for less
    /// than the button shows.
    /// </summary>
    static bool canPay(int times)
    {
        var data = GameStatic.dataSpec;
        return data.heart >= times * amountHeartNeed
            && Saved.Takes(data.suggestion, (long)times * amountSearchNeed) && Saved.Takes(data.refreshMatrix, (long)times * amountrefreshNeed);
    }
}
