namespace Tidelink.Tests;

public sealed partial class TestGame
{
    const float SmallestText = 16;

    /// <summary>Every shown text has its glyphs, is large enough to read and leaves no letter alone on its last line, and every dialog is whole on screen. Let panels settle first.</summary>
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
