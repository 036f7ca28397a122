/*
 * Lists the player's standing in seven games, each with its icon, its name and one value. The
 * labels are created empty and placed by the constructor, and OnStart fills them in.
 */
namespace Tidelink.Game;

public sealed class Home_Score : HomePanel
{
    const float TextWidth = 250;

    static readonly Phrase Heading = new("Scores", "Thành tích", "記録");

    readonly Label textClassic = Value(), textPuzzle = Value(), textRelax = Value(), textUnblock = Value();
    readonly Label textEndless = Value(), textZumbla = Value(), textAroundTheWorld = Value();

    public Home_Score() : base(Heading, Icons.Trophy) =>
        Body.Add(Flow.Grid(3, 12,
            Entry(Games.Classic, textClassic), Entry(Games.Puzzle, textPuzzle), Entry(Games.Relax, textRelax),
            Entry(Games.Unblock, textUnblock), Entry(Games.Endless, textEndless), Entry(Games.Road, textZumbla),
            Entry(Games.RoadMap, textAroundTheWorld)));

    /// <summary>
    /// Runs at the start and not at each showing, so the values stay as they were then, however
    /// often the panel is reopened. The figures come from three places: the main save data, the
    /// puzzle levels, of which only the hard one is shown, and the road map's sum of stars.
    /// </summary>
    protected override void OnStart()
    {
        var data = GameStatic.dataSpec;
        textClassic.Text = GameStatic.levelText(data.level);
        textPuzzle.Text = GameStatic.levelText(PuzzleStatic.puzzleLevels.levelHard);
        textRelax.Text = GameStatic.levelText(data.relaxLevel);
        textUnblock.Text = GameStatic.levelText(data.unblockLevel);
        textEndless.Text = $"Best Score : {data.bestScore}";
        textZumbla.Text = $"Best Score : {data.bestScoreZuma}";
        textAroundTheWorld.Text = $"Collect {RoadMapStatic.roadMapData.getSum()} stars";
    }

    static Label Value() => new("", 25, TextWidth) { Ink = Palette.Ink, Align = TextAlign.Left };

    static Flow Entry(GameRow game, Label value) => Entry(game.Face, value);

    /// <summary>
    /// Name and value share one left-aligned width, so they line up beside the icon. The name takes
    /// the lip colour of the mode's slab.
    /// </summary>
    static Flow Entry(Mode mode, Label value) => Skin.Well(Flow.Row(14,
        new Slab(mode.Colors, 78, 78, radius: 20, lip: 4).With(new Picture(mode.Picture, 58).At(0, 2)),
        Flow.Column(2, new Label(mode.Name, 21, TextWidth) { Ink = mode.Colors.Lip, Align = TextAlign.Left }, value)), padding: 10);
}
