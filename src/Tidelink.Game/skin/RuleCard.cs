namespace Tidelink.Game;

/// <summary>A game's rule in a sentence or two, on a dark card beside its board or under it.</summary>
public sealed class RuleCard : Box
{
    /// <summary>The room that a <see cref="Strip"/> takes along the bottom of the canvas.</summary>
    public const float StripRoom = 42;

    const float Margin = 22, Padding = 12, TextSize = 20;

    /// <param name="anchor">The corner or side of the parent that the card keeps to.</param>
    public RuleCard(Phrase rule, Vector2 anchor, float width = 230, float height = 140) : this(width, height)
    {
        this.Anchored(anchor).At(-anchor * (Size / 2 + new Vector2(Margin)));
        Add(new Label(rule, TextSize, width - 2 * Padding, height - Padding) { Wraps = true });
    }

    RuleCard(float width, float height) : base(Palette.Pill, width, height, 20) => Skin.Rimmed(this, 1.5f);

    /// <summary>A wide picture of the rule over its sentence, on one line, for a panel that has the room.</summary>
    public static RuleCard Showing(SceneObject picture, Phrase rule)
    {
        const float TextWidth = 380, TextHeight = 30;
        float width = Math.Max(picture.Size.X, TextWidth) + 2 * Padding, height = picture.Size.Y + TextHeight + 3 * Padding;
        return new RuleCard(width, height).With(
            picture.At(0, height / 2 - Padding - picture.Size.Y / 2),
            new Label(rule, TextSize, width - 2 * Padding, TextHeight) { Wraps = true }.At(0, Padding + TextHeight / 2 - height / 2));
    }

    /// <summary>On one line, under a board that leaves no room beside it.</summary>
    public static RuleCard Strip(Phrase rule)
    {
        const float Width = 840, Height = 32;
        return new RuleCard(Width, Height).Anchored(Anchor.Bottom, 0, StripRoom / 2).With(new Label(rule, TextSize, Width - 2 * Padding));
    }
}
