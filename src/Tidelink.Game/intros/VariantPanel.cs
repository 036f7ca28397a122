/*
 * Lays out a mode's sketch beside its rule, above a row of cards that starts empty and gains one
 * card, opening its variant, with each AddVariant call.
 */
namespace Tidelink.Game;

/// <summary>Explains a mode and offers its three variants.</summary>
public abstract class VariantPanel : HomePanel
{
    protected const float Cell = 56, ProgressWidth = 236;

    readonly Flow cards = Flow.Row(CardStrip.Gap);

    protected VariantPanel(Mode mode, Phrase rule, Sketch picture) : base(mode.Name) =>
        Body.With(Flow.Row(26, picture, Skin.Paragraph(rule, 500, 124)), cards);

    protected ModeCard AddVariant(Mode variant, Phrase blurb, Label progress, Action open) =>
        cards.Add(new ModeCard(variant, progress, 284, 276, blurb).Does(open));
}

