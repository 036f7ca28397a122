using System.Text.Json.Serialization.Metadata;

namespace Tidelink.Game;

/// <summary>
/// The controller of a tool scene, and the frame that all tools share: a title and counts along the top,
/// a form down the right side, the log along the bottom, and the tool's board in what is left.
/// </summary>
public abstract class ToolScript : SceneObject
{
    /// <summary>The width of a row of the form.</summary>
    public const float FormWidth = 288;

    protected const float RowHeight = 44, Gap = 8, BrushWidth = (FormWidth - Gap) / 2;

    /// <summary>The room that a board's frame takes around its cells, in cells.</summary>
    protected const float FrameRoom = 0.32f;

    const float Margin = 14, SideWidth = FormWidth + 40, HeadHeight = 96, LogHeight = 124;

    readonly Flow counts = Flow.Row(Gap), form = Flow.Column(Gap), actions = Flow.Column(Gap);

    protected ToolScript(string title, string howTo)
    {
        (Tag, Size) = (GameStatic.Tag_GameController, Stage.Scene.Canvas.Size);
        var heading = Skin.Heading(title, 34, mainWidth);
        var help = Skin.Caption(howTo, 17, mainWidth);
        heading.Align = help.Align = TextAlign.Left;
        var side = new Slab(Palette.Cream, SideWidth, Size.Y - 2 * Margin, radius: 26, lip: 7, shadow: 8)
            .With(form.Pinned(Anchor.Top, 0, -20), actions.Pinned(Anchor.Bottom, 0, 24));
        this.With(
            heading.Anchored(Anchor.Top, boardArea.Center.X, -36),
            help.Anchored(Anchor.Top, boardArea.Center.X, -78),
            counts.Pinned(Anchor.TopRight, -SideWidth - 2 * Margin, -Margin + 4),
            side.Anchored(Anchor.Right, -Margin - SideWidth / 2),
            new LogView(folderLine, mainWidth, LogHeight).Anchored(Anchor.Bottom, boardArea.Center.X, Margin + LogHeight / 2));
    }

    public virtual string outputFolder => GameStatic.options.ToolOutput ?? Storage.InDataFolder($"/Tools/{Stage.Scene.Name}");

    /// <summary>Stands above the log, and says where the tool writes.</summary>
    protected virtual string folderLine => $"Output folder: {outputFolder}";

    /// <summary>The part of the canvas that the frame leaves to the board.</summary>
    protected Rect boardArea =>
        new(-Size / 2 + new Vector2(Margin, LogHeight + 2 * Margin), Size / 2 - new Vector2(SideWidth + 2 * Margin, HeadHeight + Gap));

    float mainWidth => boardArea.Size.X;

    public static void Build<T>(Scene scene) where T : ToolScript, new()
    {
        SceneFrame.Build(scene, Scenery.Seaside);
        // Dimmed, so that the small line of help can be read.
        scene.Backdrop.Add(new Box(Palette.Ink.WithAlpha(0.3f), 0, 0).Stretched().Ordered(1));
        scene.Canvas.Add(new T());
    }

    /// <summary>The number after the last packaged level of a folder.</summary>
    protected static int nextLevelIn(string folder) => Resources.CountIn(folder) + 1;

    protected static string levelFile(string folder, int level) => Path.Combine(folder, $"{level}.json");

    protected static Rect areaOf(IEnumerable<SceneObject> cells) =>
        cells.Select(cell => Rect.Around(cell.Position, cell.Size)).Aggregate((all, cell) => all.Union(cell));

    /// <summary>Fills the board area with a part of the world.</summary>
    protected void frameBoard(Rect world)
    {
        Stage.Camera.HalfHeight = 0;
        Stage.Camera.Frame(world.Grown(FrameRoom), boardArea);
    }

    /// <summary>Puts a grid of cells into the world, in a frame, and the camera on it. Returns what the cells cover.</summary>
    protected Rect showGrid(SceneObject panelGrid)
    {
        var area = areaOf(panelGrid.Children);
        Stage.Scene.World.With(new FramedBoard(area), panelGrid);
        frameBoard(area);
        return area;
    }

    /// <summary>
    /// Replaces a level's file in the output folder. The log gets the success line, or else why the disk refused; under the
    /// success line, why the game would refuse the level, if it would.
    /// </summary>
    protected bool saveLevel<T>(int level, T record, JsonTypeInfo<T> format, string successLine, string? gameFault = null)
    {
        if (!Storage.Write(levelFile(outputFolder, level), record, format))
            return false;
        Log.Info(successLine);
        if (gameFault != null)
            Log.Error($"The game would refuse this level: {gameFault}");
        return true;
    }

    /// <summary>A refusal whose words are the tool's own, and a plain line under it that says what to mend.</summary>
    protected static void refuse(string refusal, string mend)
    {
        Log.Error(refusal);
        Log.Error(mend);
    }

    /// <summary>Adds a figure to the top of the screen, and returns its label.</summary>
    protected Label addCount(string text, float width = 92) =>
        counts.Add(new Box(Palette.Pill, width, 50, 16)).Add(new Label(text, text.Contains('\n') ? 18 : 22, width - 12, 46));

    protected void addRows(params IEnumerable<SceneObject> rows) => form.With(rows);

    /// <summary>Adds a button at the foot of the form; by default it looks like the main one.</summary>
    protected void addAction(string text, Action action, SlabColors? colors = null) =>
        actions.Add(Skin.Button(text, FormWidth, colors ?? Palette.Green, 62).Does(GameStatic.PlayAudioClick, action));

    /// <summary>A row of the form, shared evenly by buttons.</summary>
    protected static Flow buttonRow(params IReadOnlyList<(string Text, Action Action)> buttons) =>
        Flow.Row(Gap, buttons.Select(button =>
        {
            float width = shareOfRow(buttons.Count);
            var caption = Skin.Caption(button.Text, 19, width - 12, outline: Palette.Blue.Lip);
            return new SlabButton(Palette.Blue, width, RowHeight).Showing(caption).Does(GameStatic.PlayAudioClick, button.Action);
        }));

    protected static Label sectionTitle(string text) => Skin.Text(text, 20, FormWidth);

    /// <summary>One of so many parts of a row.</summary>
    protected static Toggle option(string text, bool isOn = false, int parts = 2)
    {
        float width = shareOfRow(parts);
        return new Toggle(width, RowHeight, Skin.Text(text, 17, width - 12)) { IsOn = isOn }.Does(GameStatic.PlayAudioClick);
    }

    protected static Label brushLabel(string text) => Skin.Text(text, 17, BrushWidth - 46);

    protected static Box emptyIcon(float size) => new(Palette.Cream.Lip, size, size, size / 4) { Border = 3 };

    /// <summary>Brushes, one of which is chosen; each reports its value.</summary>
    protected static Flow brushes(int columns, int first, Action<int> choose, params IEnumerable<Brush> all)
    {
        var toggles = all.Select(brush => new Toggle(BrushWidth, RowHeight, Flow.Row(2, brush.Picture, brush.Label))
        {
            Name = $"Brush {brush.Value}",
            IsOn = brush.Value == first,
        }.Does(GameStatic.PlayAudioClick, () => choose(brush.Value)));
        return Flow.Grid(columns, Gap, Toggle.Group(toggles));
    }

    static float shareOfRow(int parts) => (FormWidth + Gap) / parts - Gap;

    protected sealed record Brush(int Value, SceneObject Picture, Label Label);
}
