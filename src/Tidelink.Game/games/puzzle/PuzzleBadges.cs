namespace Tidelink.Game.Puzzle;

/// <summary>How the puzzle screens show what a game asks and what it pays.</summary>
static class PuzzleBadges
{
    const int MostStars = 5;

    /// <summary>The difficulty, with a shadow in the place of each star that it lacks.</summary>
    public static Flow Stars(int count, float size)
    {
        var stars = Skin.Stars(MostStars, size);
        foreach (var lacking in stars[count..])
            lacking.Tint = Palette.Ink.WithAlpha(0.25f);
        return Flow.Row(size / 12, stars);
    }

    /// <summary>A badge for each item of which the award has any.</summary>
    public static Flow Rewards(Award award, Func<Sprite, int, SceneObject> badge)
    {
        (Sprite Icon, int Amount)[] items = [(Icons.Heart, award.Hearts), (Icons.Hint, award.Hints), (Icons.Shuffle, award.Shuffles)];
        return Flow.Row(8, items.Where(item => item.Amount > 0).Select(item => badge(item.Icon, item.Amount)));
    }

    /// <summary>The first pictures of a set, as a fan of three tiles.</summary>
    public static SceneObject Fan(PictureSet pictures, float size) =>
        new SceneObject().Sized(2.4f * size, size).With(
            Skin.Tile(pictures[1], 0.84f * size).At(-0.8f * size, -0.08f * size).Rotated(12),
            Skin.Tile(pictures[2], 0.84f * size).At(0.8f * size, -0.08f * size).Rotated(-12),
            Skin.Tile(pictures[0], size));
}
