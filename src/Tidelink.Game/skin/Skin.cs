namespace Tidelink.Game;

/// <summary>The parts that every screen is built from. Lengths are canvas units unless a summary says otherwise.</summary>
public static class Skin
{
    public const float ButtonHeight = 74;

    /// <summary>The height of the strip along the top that holds a screen's title or its heads-up bar.</summary>
    public const float TopBarHeight = 90;

    /// <summary>Gold with an ink outline.</summary>
    public static Label Heading(Phrase text, float size, float width) => new(text, size, width) { Ink = Palette.Gold, Outline = Palette.Ink };

    /// <summary>White with an outline, for text over a picture or a coloured slab.</summary>
    public static Label Caption(Phrase text, float size, float width, float height = 0, Color? outline = null) =>
        new(text, size, width, height) { Outline = outline ?? Palette.Ink, Wraps = height > 0 };

    /// <summary>Ink on cream. Given a height, it wraps.</summary>
    public static Label Text(Phrase text, float size, float width, float height = 0) =>
        new(text, size, width, height) { Ink = Palette.Ink, Wraps = height > 0 };

    /// <summary>A sentence or two in the lighter weight.</summary>
    public static Label Paragraph(Phrase text, float width, float height, float size = 24) =>
        new(text, size, width, height) { Ink = Palette.Ink, Wraps = true, IsBold = false };

    /// <summary>The one obvious action of a panel.</summary>
    public static SlabButton MainButton(Phrase text, float width = 300) => Button(text, width, Palette.Green);

    public static SlabButton Button(Phrase text, float width, SlabColors? colors = null, float height = ButtonHeight)
    {
        var look = colors ?? Palette.Blue;
        float size = height * 0.43f;
        return new SlabButton(look, width, height)
            .Showing(look == Palette.Cream ? Text(text, size, width - 28) : Caption(text, size, width - 32, outline: look.Lip));
    }

    /// <summary>A cream square with a picture, named for it.</summary>
    public static SlabButton IconButton(Sprite icon, float size = 62) =>
        new SlabButton(Palette.Cream, size, size).Showing(new Picture(icon, size * 0.66f)).Named(icon.Path);

    /// <summary>A cream square with one of the white signs in ink.</summary>
    public static SlabButton SignButton(Sprite sign, float size = 62) =>
        new SlabButton(Palette.Cream, size, size).Showing(new Picture(sign, size * 0.46f) { Tint = Palette.Ink }).Named(sign.Path);

    public static SlabButton HomeButton() => new SlabButton(Palette.Blue, 96, ButtonHeight).Showing(new Picture(Icons.Home, 48)).Named("Home");

    /// <param name="direction">-1 for left, 1 for right.</param>
    public static SlabButton ArrowButton(int direction, float size = ButtonHeight) =>
        new SlabButton(Palette.Blue, size, size).Showing(new Picture(Icons.Arrow, size * 0.46f) { Scale = new(direction, 1) })
            .Named(direction < 0 ? "Left" : "Right");

    /// <summary>The top of a list screen: the way back on the left, and the title.</summary>
    public static SceneObject ScreenHeader(Phrase title, Action back) =>
        new SceneObject().Stretched().With(
            IconButton(Icons.Home).Named("Home").Anchored(Anchor.TopLeft, 54, -TopBarHeight / 2).Does(GameStatic.PlayAudioClick, back),
            Heading(title, 46, 640).Anchored(Anchor.Top, 0, -TopBarHeight / 2));

    /// <summary>Puts a count on a red tag at a button's corner, and returns its label.</summary>
    public static Label AddBadge(SlabButton button) =>
        button.Face.Add(new Box(Palette.Alert, 52, 24, 12).Anchored(Anchor.BottomRight, -8, -1)).Add(new Label("0", 17, 44));

    public static SceneObject CheckMark() => Box.Disc(Palette.Green.Bottom, 30).With(new Picture(Icons.Check, 18));

    /// <summary>Lays a sunken area behind a flow on a cream panel.</summary>
    public static Flow Well(Flow content, float padding = 14)
    {
        content.Padding = new(padding);
        return Flow.Row(0, new Box(Palette.Well, 0, 0, 20).Stretched(), content);
    }

    /// <summary>A picture over its label, in a well: an award, a price, a score.</summary>
    public static Flow Token(Sprite icon, Label label) => Well(Flow.Column(4, new Picture(icon, 58), label));

    public static Picture[] Stars(int count, float size) => [.. Enumerable.Range(0, count).Select(_ => new Picture(Icons.Star, size))];

    public static ScrollView List(SceneObject content, float width, float height, bool isHorizontal = false, bool isOnPanel = true) =>
        new(content, width, height, isHorizontal, isOnPanel ? Palette.Cream.Lip : Palette.Pill);

    public static TextField Field(float width, string text = "", float height = 44) =>
        new(width, height, Palette.Ink, Color.White, Palette.Blue.Bottom) { Text = text };

    /// <summary>The translucent plate under a board's cells, in world units.</summary>
    public static Box Plate(Rect cells)
    {
        var area = cells.Grown(0.16f);
        return Rimmed(new Box(Palette.Plate, area.Size.X, area.Size.Y, 0.34f), 0.035f).At(area.Center).Ordered(-20);
    }

    /// <summary>The dark ground of a count or a bar.</summary>
    public static Box Pill(float width, float height) => Rimmed(new Box(Palette.Pill, width, height, height), 1.5f);

    /// <summary>A tile as the board shows it, for panels and previews.</summary>
    public static Picture Tile(Sprite? picture, float size) =>
        new Picture(GameStatic.spriteBackgroundUnit, size).With(new Picture(picture, size * 0.74f).At(0, size * 0.035f));

    /// <summary>Lets a decoration float gently up and down.</summary>
    public static T Bobbing<T>(this T decoration, float height = 6, float seconds = 2.4f) where T : SceneObject
    {
        decoration.MoveYTo(decoration.Position.Y + height, seconds).Eased(Ease.Pulse).Looped().InRealTime();
        return decoration;
    }

    /// <summary>Dark and translucent, a ground would vanish against a night sky.</summary>
    public static Box Rimmed(Box ground, float width) =>
        ground.With(new Box(Color.White.WithAlpha(0.3f), 0, 0, ground.Radius) { Border = width }.Stretched());
}
