namespace Tidelink.Game;

/// <summary>The season items that drop each time a win panel is shown.</summary>
public sealed class Event_Attach_PanelWin : Flow
{
    // By the number of kinds that drop, from 1: the bound that a draw below 100 must stay under, and the largest total.
    static readonly int[] arrRandomApearItem = [35, 60, 78, 88, 95, 100];
    static readonly int[] arrMaxAmountPlusItem = [4, 5, 6, 7, 10, 16];

    readonly Label[] arrTextPlusItems = [.. Home_PanelEvent.Items.Select(_ => Skin.Text("", 22, 56))];
    readonly SceneObject[] arrObjectItems;

    public Event_Attach_PanelWin() : base(Home_PanelEvent.lengthItemCurrentSeason, gap: 10)
    {
        arrObjectItems = [.. Home_PanelEvent.Items.Zip(arrTextPlusItems, (icon, label) => Column(0, new Picture(icon, 46), label))];
        Padding = new(18, 8);
        this.With(new Box(Palette.Pink.Top.WithAlpha(0.28f), 0, 0, 20).Stretched()).With(arrObjectItems);
    }

    public static int countKinds(int draw) => Array.FindIndex(arrRandomApearItem, bound => bound > draw) + 1;

    /// <summary>Deals the total out by coin tosses. A slot that won none still gets one, so the sum may exceed the total.</summary>
    public static int[] createAmountPlus(int kinds, int total)
    {
        int[] amounts = new int[kinds];
        for (int slot = 0; total > 0; slot = (slot + 1) % kinds)
        {
            if (Dice.Range(0, 2) != 0)
                continue;
            amounts[slot]++;
            total--;
        }
        return [.. amounts.Select(amount => Math.Max(1, amount))];
    }

    protected override void OnShown()
    {
        int kinds = countKinds(Dice.Range(0, 100));
        int total = Dice.Range(kinds, arrMaxAmountPlusItem[kinds - 1] + 1);
        setApearItems(kinds, createAmountPlus(kinds, total));
    }

    void setApearItems(int kinds, int[] amounts)
    {
        foreach (var (slot, item) in GameStatic.createArrIntRandom(arrObjectItems.Length).Index())
        {
            arrObjectItems[item].Visible = slot < kinds;
            if (slot >= kinds)
                continue;
            arrTextPlusItems[item].Text = $"+{amounts[slot]}";
            Saved.Add(ref GameStatic.eventSpec.arrAmount[item], amounts[slot]);
            GameStatic.saveEventData();
        }
    }
}
