namespace Tidelink.Tests;

/// <summary>Working a tool with the pointer and the keys.</summary>
static class ToolUse
{
    extension(TestGame game)
    {
        public string OutputFolder => game.The<ToolScript>().outputFolder;
        public string LastLog => game.Host.LogLines[^1].Text;
        public string[] Written => Directory.Exists(game.OutputFolder) ? Directory.GetFiles(game.OutputFolder, "*", SearchOption.AllDirectories) : [];

        public ToolField Field(string name) => game.Shown<ToolField>().Single(each => each.Name == name);

        public void Fill(string name, string text)
        {
            game.Press(game.Field(name).Input);
            Input.Press(Key.End);
            for (int letters = game.Field(name).Text.Length; letters > 0; letters--)
                Input.Press(Key.Backspace);
            Input.Type(text);
        }

        public void TapCell(object name, int times = 1)
        {
            var cell = game.Shown<DesignCell>().Single(each => each.Name == $"{name}");
            for (int tap = 0; tap < times; tap++)
                game.Press(cell);
        }

        public void Paint(int brush, params string[] cells)
        {
            game.Press($"Brush {brush}");
            foreach (string cell in cells)
                game.TapCell(cell);
        }

        /// <summary>Puts the one saved file where the game looks for level 1.</summary>
        public void InstallAsFirstLevel(string folder) => game.ReplaceLevel($"{folder}/1", File.ReadAllText(Assert.Single(game.Written)));

        /// <param name="mend">The plain line under a refusal that the tool gives in its own words.</param>
        public void AssertSaveIsRefused(string reason, string? mend = null)
        {
            game.Press("Save");
            string[] lines = mend == null ? [reason] : [reason, mend];
            Assert.Equal(lines.Select(line => new LogLine(IsError: true, line)), game.Host.LogLines[^lines.Length..]);
            Assert.Subset(game.Texts.ToHashSet(), lines.ToHashSet());
            Assert.Empty(game.Written);
        }

        /// <summary>The lines that the last press of Save gave.</summary>
        public string[] SaveLines(int count) => [.. game.Host.LogLines[^count..].Select(line => line.Text)];

        public void Show(string name)
        {
            game.Wait(0.3f);
            game.Screenshot(name);
        }
    }
}
