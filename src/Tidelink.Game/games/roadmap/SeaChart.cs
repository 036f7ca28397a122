namespace Tidelink.Game;

/// <summary>The countries as islands, high and low by turns, along a dotted route that turns gold as stars are won.</summary>
public sealed class SeaChart : SceneObject
{
    const float Step = 232, Margin = 190;
    const float HighRow = 68, LowRow = -256;
    const float DotSpacing = 24;
    const int CurvePoints = 24;

    /// <summary>The lengths of a leg that lie under the islands at its ends.</summary>
    const float UnderStart = 150, UnderEnd = 110;

    static readonly string[] Sights = ["whale", "rocks", "dolphin", "buoy", "turtle", "lighthouse", "octopus"];
    static readonly (Vector2 Sight, Vector2 Waves) SightsBelow = (new(0, -266), new(-50, -60)), SightsAbove = (new(20, 196), new(-90, -24));

    /// <param name="openGame">Follows the choice of a country.</param>
    public SeaChart(Action openGame)
    {
        const int last = RoadMapStatic.lengthNation - 1;
        Size = new(last * Step + 2 * Margin, Scene.CanvasHeight);
        for (int country = 0; country < last; country++)
        {
            AddLeg(country);
            AddSights(country);
        }
        for (int country = 0; country <= last; country++)
            Add(new RoadMap_Home_Cell(country).At(PlaceOf(country)).Does(openGame));
    }

    static bool IsHigh(int country) => country % 2 == 0;

    Vector2 PlaceOf(int country) => new(Margin + country * Step - Size.X / 2, IsHigh(country) ? HighRow : LowRow);

    /// <summary>Leaves an island sideways, and bends round to reach the next from above or below.</summary>
    Track LegFrom(int country)
    {
        var shore = new Vector2(0, RoadMap_Home_Cell.IslandLift);
        Vector2 from = PlaceOf(country) + shore, to = PlaceOf(country + 1) + (IsHigh(country) ? shore : default);
        Vector2 bend = new(to.X + 40, from.Y);
        return new([.. Enumerable.Range(0, CurvePoints + 1).Select(point => point / (float)CurvePoints)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, bend, t), Vector2.Lerp(bend, to, t), t))]);
    }

    // The boat stands as far along its leg as the stars have brought it.
    void AddLeg(int country)
    {
        var leg = LegFrom(country);
        float share = RoadMap_Home_Cell.ShareEarned(country);
        float sailed = share == 1 ? leg.Length : float.Lerp(UnderStart + 20, leg.Length - UnderEnd, share);
        bool isOpen = RoadMapStatic.isOpen(country);
        for (float distance = 0; distance < leg.Length; distance += DotSpacing)
        {
            var dot = isOpen && distance <= sailed
                ? Box.Disc(Color.White, 16).With(Box.Disc(Palette.Gold, 12))
                : Box.Disc(Color.White.WithAlpha(0.75f), 10);
            Add(dot.At(leg.PointAt(distance)));
        }
        if (isOpen && share < 1)
            Add(new Picture(Icons.Named("RoadMap/boat"), 84).At(leg.PointAt(sailed) + new Vector2(0, 22)).Ordered(1).Bobbing(5));
    }

    // Each stretch of open water lies across from an island, on the side that the route leaves free.
    void AddSights(int country)
    {
        var across = new Vector2(PlaceOf(country).X, 0);
        var (sight, waves) = IsHigh(country) ? SightsBelow : SightsAbove;
        Add(new Picture(Icons.Named($"RoadMap/{Sights[country % Sights.Length]}"), 88).At(across + sight));
        Add(new Picture(Icons.Named("RoadMap/waves"), 60).At(across + waves));
    }
}
