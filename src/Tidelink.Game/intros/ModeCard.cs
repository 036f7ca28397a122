namespace Tidelink.Game;

/// <summary>A mode's button: its picture, its name, and on a pill how far the player has come.</summary>
public sealed class ModeCard : SlabButton
{
    const float PillHeight = 28, PillMargin = 8, Inset = 12;
    const float HoverTilt = 6;
    const float GlowSize = 116, PictureSize = 104, NameSize = 26, Spacing = 3;

    readonly Picture picture;

    /// <param name="blurb">A few words under the name, for which the card must be taller.</param>
    public ModeCard(Mode mode, Label progress, float width = 188, float height = 212, Phrase? blurb = null)
        : base(mode.Colors, width, height)
    {
        Name = mode.Name.English;
        picture = new(mode.Picture, PictureSize);
        var glow = Box.Disc(Color.White.WithAlpha(0.2f), GlowSize).With(picture);
        var name = Skin.Caption(mode.Name, NameSize, width - 2 * Inset, NameSize * Label.LineHeight, mode.Colors.Lip);
        Showing(new Column(glow, name).With(
            new SceneObject().Sized(GlowSize, GlowSize).With(glow),
            name,
            blurb == null ? null : Skin.Caption(blurb, 18, width - 2 * Inset, 50, mode.Colors.Lip),
            new Box(mode.Colors.Lip.WithAlpha(0.8f), progress.Size.X + PillMargin, PillHeight, PillHeight).With(progress)));
        this.Does(GameStatic.PlayAudioClick);
    }

    /// <summary>A name that would shrink far beside its neighbours' on one line takes two, where it breaks between words;
    /// the picture gives it the room. It is decided again when the language changes.</summary>
    sealed class Column(SceneObject glow, Label name) : Flow(1, Spacing)
    {
        // Two lines fit a box one line and a font size high, as the spacing under the last line may leave the box.
        const float TwoLines = NameSize * (Label.LineHeight + 1) + 1, TwoLinesGlow = 98, TwoLinesSpacing = 6;
        const float LeastScale = 0.9f;

        protected override void Arrange()
        {
            var (lines, width) = name.AtFullSize;
            bool twoLines = lines > 1 && width * LeastScale > name.Size.X;
            name.Size = new(name.Size.X, twoLines ? TwoLines : NameSize * Label.LineHeight);
            Gap = new(twoLines ? TwoLinesSpacing : Spacing);
            float glowSize = twoLines ? TwoLinesGlow : GlowSize;
            glow.Parent!.Size = new(GlowSize, glowSize);
            glow.Scale = new(glowSize / GlowSize);
            base.Arrange();
        }
    }

    public static Label Progress(Phrase text, float width = 164) => new(text, 17, width);

    public static Label Level(int level) => Progress(GameStatic.levelText(level));

    public static Label BestScore(int score) => Progress($"Best Score: {score}");

    protected override void OnHover(bool isOver)
    {
        base.OnHover(isOver);
        picture.ScaleTo(isOver ? 1.12f : 1, 0.2f).Eased(Ease.OutBack).InRealTime();
        picture.RotateTo(isOver ? HoverTilt : 0, 0.2f).InRealTime();
    }
}
