/*
 * Shows the saved counts of hearts, hints, shuffles and seashells. The labels hold text made from
 * those counts, so code that changes dataSpec must call updateGUI, or updateSeashellOnly when just
 * the seashells changed.
 */
namespace Tidelink.Game;

/// <summary>The wallet's four counters.</summary>
public sealed class DataItemsScript : Flow
{
    readonly Label textHeart, textHint, textRefresh, textSeashell;

    public DataItemsScript() : base(perRow: 4, gap: 8)
    {
        Label AddCounter(Sprite icon) => Add(new Counter(icon, width: 140)).Label;
        (textHeart, textHint, textRefresh, textSeashell) =
            (AddCounter(Icons.Heart), AddCounter(Icons.Hint), AddCounter(Icons.Shuffle), AddCounter(Icons.Seashell));
        updateGUI();
    }

    public void updateGUI()
    {
        var data = GameStatic.dataSpec;
        (textHeart.Text, textHint.Text, textRefresh.Text, textSeashell.Text) =
            ($"{data.heart}", $"{data.suggestion}", $"{data.refreshMatrix}", $"{data.seashell}");
    }

    public void updateSeashellOnly()
    {
        // Ends a shake that is still running, so that the next one does not start from a
        // half-shaken scale.
        textSeashell.CompleteTweens();
        textSeashell.ShakeScale(0.2f, strength: 1, randomness: 90);
        textSeashell.Text = $"{GameStatic.dataSpec.seashell}";
    }

    protected override void OnShown() => After(GameStatic.wait01s, updateGUI);
}
