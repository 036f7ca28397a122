namespace Tidelink.Game;

/// <summary>A panel that changes the wallet. It stands below the home's counters and keeps them lit over its dimmer.</summary>
public abstract class WalletPanel : HomePanel
{
    protected readonly DataItemsScript dataItems;

    protected WalletPanel(Phrase title, DataItemsScript dataItems) : base(title)
    {
        this.dataItems = dataItems;
        Body.At(0, -Skin.TopBarHeight / 2);
    }

    protected override void OnShown()
    {
        base.OnShown();
        dataItems.Order = Order + 1;
    }

    protected override void OnHidden() => dataItems.Order = 0;
}
