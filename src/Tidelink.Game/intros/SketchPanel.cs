namespace Tidelink.Game;

/// <summary>A first-play panel that gives the rule in a picture and a sentence.</summary>
public abstract class SketchPanel : FirstPlayPanel
{
    protected const float Cell = 88;

    protected SketchPanel(Mode mode, Phrase rule, Sketch picture, Action play) : base(mode, play) =>
        Body.With(picture, Skin.Paragraph(rule, 580, 92), playButton());
}
