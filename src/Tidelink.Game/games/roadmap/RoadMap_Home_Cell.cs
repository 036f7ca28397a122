namespace Tidelink.Game;

/// <summary>A country on the chart: an island with its flag and emblems, over a sign with its stars or with what opens it.</summary>
public sealed class RoadMap_Home_Cell : SlabButton
{
    /// <summary>From the middle of the sign up to the middle of the island.</summary>
    public const float IslandLift = 84;

    const float Width = 256, Height = 100;
    const int IslandLooks = 3;
    const string FormatCountry = "<b><color=\"blue\">{0}</color></b>", FormatStars = "<b><color=\"green\">{0}</color></b>";

    static readonly Phrase StarsNeeded = new("Win {p1} stars in {p0}", "Giành {p1} sao ở {p0}", "{p0}で\n星を{p1}個集めよう");
    static readonly Phrase PreviousClosed = new(
        "Open the previous country first", "Hãy mở khóa quốc gia trước đã", "前の国で星を集めよう");
    static readonly Color Mist = Color.Hex("#DCE6F0");
    static readonly Rect WithIsland = new(new(-Width / 2, -Height / 2), new(Width / 2, IslandLift + 110));

    /// <summary>Where the first pictures of a country's folder stand on its island, back to front.</summary>
    static readonly (int Picture, Vector2 Place, float Size)[] Emblems =
        [(0, new(8, 50), 112), (1, new(-68, 16), 68), (2, new(78, 16), 68)];

    public readonly int indexModeRoadMap;

    public RoadMap_Home_Cell(int indexModeRoadMap) : base(Palette.Cream, Width, Height)
    {
        (this.indexModeRoadMap, Name) = (indexModeRoadMap, RoadMapStatic.getNameRequires(indexModeRoadMap));
        Interactable = RoadMapStatic.isOpen(indexModeRoadMap);
        Add(island().At(0, IslandLift).Ordered(-1));

        // A disabled button fades its face, and what opens a country must stay easy to read.
        var sign = Interactable ? Face : this;
        var textName1 = Skin.Text(Name, 27, Width - 28);
        // The name is written twice, ink over white, so that it looks pressed into the sign.
        var textName2 = new Label(textName1.Text, textName1.FontSize, textName1.Size.X);
        var status = Interactable ? panelData()
            : RoadMapStatic.isPreviousOpen(indexModeRoadMap) ? panelLock()
            : panelLockPreviousNotOpen();
        sign.With(textName2.At(0, Interactable ? 21 : 27).With(textName1.At(0, 2)), status.At(0, Interactable ? -17 : -15));
        this.Ordered(2).Does(clickButtonPlay);
    }

    /// <summary>How much of the way to the next country a country's stars make, from 0 to 1.</summary>
    public static float ShareEarned(int country) =>
        Math.Clamp(RoadMapStatic.getStartWithIndex(country) / (float)RoadMapStatic.amountRequires, 0, 1);

    public void clickButtonPlay()
    {
        AudioStatic.audioStatic.playOneShotClick();
        RoadMapStatic.indexGameSelected = indexModeRoadMap;
        GameStatic.getGameController<RoadMap_Home_Manager>().saveScroll();
    }

    protected override bool Contains(Vector2 point) => WithIsland.Contains(point);

    static SceneObject lockPanel(Phrase text) =>
        new Box(Color.White.WithAlpha(0.8f), Width - 20, 48, 16).With(
            new Picture(Icons.Lock, 34).Anchored(Anchor.Left, 25),
            Skin.Paragraph(text, Width - 74, 46, 17).At(20, 0));

    static SceneObject panelLockPreviousNotOpen() => lockPanel(PreviousClosed);

    SceneObject panelLock() => lockPanel(StarsNeeded
        .With("p0", string.Format(FormatCountry, RoadMapStatic.getNameRequires(indexModeRoadMap - 1)))
        .With("p1", string.Format(FormatStars, RoadMapStatic.amountRequires)));

    SceneObject panelData()
    {
        var bar = new ProgressBar(Width - 36, Icons.Star) { Bar = { Colors = Palette.Yellow, Fill = ShareEarned(indexModeRoadMap) } };
        var textStar = Skin.Caption($"{RoadMapStatic.getStartWithIndex(indexModeRoadMap)}", 22, 120);
        bar.Icon.Scaled(0.88f);
        return bar.With(textStar.At(14, 0));
    }

    SceneObject island()
    {
        var country = RoadMapStatic.countries[indexModeRoadMap];
        var light = Interactable ? Color.White : Mist;
        return new Picture(Icons.Named($"RoadMapIslands/{indexModeRoadMap % IslandLooks}"), 310) { Tint = light }
            .With(new Box(Palette.Cream.Lip, 5, 104, 3).At(-104, 66),
                new Picture(RoadMapStatic.getSpriteCountry(indexModeRoadMap), 60).At(-73, 96))
            .With(Emblems.Select(emblem => new Picture(country[emblem.Picture], emblem.Size) { Tint = light }.At(emblem.Place)));
    }
}
