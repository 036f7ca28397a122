namespace Tidelink.Game;

/// <summary>A mode's button: its picture, its name, and on a pill how far the player has come.</summary>
public sealed class ModeCard : SlabButton
{
    const float PillHeight = 28, PillMargin = 8, Inset = 12;
    const float HoverTilt = 6;

    readonly Picture picture;

    /// <param name="blurb">A few words under the name, for which the card must be taller.</param>
    public ModeCard(Mode mode, Label progress, float width = 188, float height = 212, Phrase? blurb = null)
        : base(mode.Colors, width, height)
    {
        Name = mode.Name.English;
        picture = new(mode.Picture, 104);
        var glow = Box.Disc(Color.White.WithAlpha(0.2f), 116).With(picture);
        Showing(Flow.Column(3,
            glow,
            Skin.Caption(mode.Name, 26, width - 2 * Inset, outline: mode.Colors.Lip),
            blurb == null ? null : Skin.Caption(blurb, 18, width - 2 * Inset, 50, mode.Colors.Lip),
            new Box(mode.Colors.Lip.WithAlpha(0.8f), progress.Size.X + PillMargin, PillHeight, PillHeight).With(progress)));
        this.Does(GameStatic.PlayAudioClick);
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
