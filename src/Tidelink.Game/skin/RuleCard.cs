namespace Tidelink.Game;

/// <summary>A game's rule in a sentence or two, on a dark card beside its board.</summary>
public sealed class RuleCard : Box
{
    const float Margin = 22, Padding = 12;

    /// <param name="anchor">The corner or side of the parent that the card keeps to.</param>
    public RuleCard(Phrase rule, Vector2 anchor, float width = 230, float height = 140) : base(Palette.Pill, width, height, 20)
    {
        this.Anchored(anchor).At(-anchor * (Size / 2 + new Vector2(Margin)));
        Add(new Label(rule, 20, width - 2 * Padding, height - Padding) { Wraps = true });
    }
}
