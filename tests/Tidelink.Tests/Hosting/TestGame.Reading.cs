namespace Tidelink.Tests;

public sealed partial class TestGame
{
    const float SmallestText = 16, LeastNameScale = 0.85f;

    /// <summary>Every shown text has its glyphs, is large enough to read, leaves no letter alone on its last line and breaks
    /// where a reader would, no card's name is shrunk far below its neighbours', and every dialog is whole on screen. Let panels settle first.</summary>
    public void AssertReadable()
    {
        var screen = Stage.Scene.Viewport;
        string where = $"{SceneName} in {Localization.Current}";
        foreach (var label in Shown<Label>().Where(label => label.LetterCount > 0))
        {
            string text = label.Text.ToString();
            string missing = string.Concat(text.Where(letter => letter != '\n' && !Fonts.HasGlyph(letter)));
            Assert.True(missing == "", $"{where}: the font lacks '{missing}' of '{text}'.");

            float size = label.FittedFontSize * label.WindowBounds.Size.Y / label.Size.Y * Scene.CanvasHeight / screen.Size.Y;
            Assert.True(size > SmallestText - 0.01f, $"{where}: '{text}' is only {size:0.0} high.");
            string[] lines = [.. label.Lines];
            Assert.False(lines.Length > 1 && lines[^1].Count(char.IsLetterOrDigit) == 1 && !text.EndsWith('\n' + lines[^1]),
                $"{where}: '{text}' leaves '{lines[^1]}' alone on its last line.");
            foreach (var (before, after) in label.Breaks)
            {
                string? fault = LineBreaks.Fault(Localization.Current, before, after);
                Assert.True(fault == null, $"{where}: '{text}' breaks between '{before}' and '{after}': {fault}.");
            }
        }
        // A card's neighbours are the others of its list or its panel, whatever rows and columns hold them.
        static SceneObject? List(SceneObject card) => card.Parent is null or ScrollView or Dialog ? card.Parent : List(card.Parent);
        foreach (var neighbours in Shown<ModeCard>().GroupBy(List))
        {
            // A card lays out its name as it is drawn, which a test does not do each frame.
            _ = neighbours.Key?.WindowBounds;
            Label[] names = [.. neighbours.Select(card => card.Descendants().OfType<Label>().First())];
            float largest = names.Max(name => name.FittedFontSize);
            foreach (var name in names)
            {
                Assert.True(name.FittedFontSize >= LeastNameScale * largest,
                    $"{where}: the card name '{name.Text}' is shrunk to {name.FittedFontSize / largest:P0} of its neighbours'.");
            }
        }
        foreach (var dialog in Shown<Dialog>())
        {
            foreach (var part in dialog.Body.Children.Where(part => part.Visible))
            {
                Assert.True(screen.Contains(part.WindowBounds.Min) && screen.Contains(part.WindowBounds.Max),
                    $"{where}: {part} of {dialog} leaves the screen at {part.WindowBounds}.");
            }
        }
    }
}
