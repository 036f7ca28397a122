namespace Tidelink.Game;

/// <summary>So many of an item, as one side of a trade.</summary>
public readonly record struct Goods(Sprite Icon, int Amount);

/// <summary>Shows what is paid and what is got. It is grey while it cannot be paid, and takes a double click as one.</summary>
public sealed class TradeButton : SlabButton
{
    readonly Func<bool> canPay;
    double readyAt;

    public TradeButton(float width, IEnumerable<Goods> paid, IEnumerable<Goods> got, Func<bool> canPay) : base(Palette.Green, width, 66)
    {
        this.canPay = canPay;
        // Between two numbers a chevron would read as "greater than".
        Showing(Flow.Row(10, [.. paid.Select(Show), Skin.Heading("→", 28, 32), .. got.Select(Show)]));
    }

    protected override void Arrange()
    {
        Colors = canPay() ? Palette.Green : Palette.Grey;
        base.Arrange();
    }

    protected override void OnClick()
    {
        if (Clock.RealNow < readyAt)
            return;
        readyAt = Clock.RealNow + DoubleClick.Seconds;
        base.OnClick();
    }

    static SceneObject Show(Goods goods)
    {
        string amount = $"{goods.Amount}";
        return Flow.Row(-2, new Picture(goods.Icon, 42), Skin.Caption(amount, 26, 8 + 18 * amount.Length));
    }
}
