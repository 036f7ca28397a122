namespace Tidelink.Game.Puzzle;

/// <summary>The round's country and difficulty. It drops into its place in the bar from above the screen.</summary>
public sealed class CountryBanner : SceneObject
{
    const float timeMove = 0.3f;

    readonly Slab panelTop;

    public CountryBanner(int indexCountry, int difficult)
    {
        Size = new(236, 68);
        panelTop = Add(new Slab(Palette.Cream, Size.X, Size.Y, radius: 18, lip: 5, shadow: 6).At(0, Skin.TopBarHeight).With(
            new Picture(RoadMapStatic.getSpriteCountry(indexCountry), 54).At(-80, 2),
            Skin.Text(RoadMapStatic.getNameRequires(indexCountry), 21, 158).At(31, 16),
            PuzzleBadges.Stars(difficult, 22).At(31, -11)));
    }

    protected override void OnStart() => panelTop.MoveYTo(0, timeMove);
}
