namespace Tidelink.Game.Match3Classic;

/// <summary>The card that shows which kind to collect, and how many are in.</summary>
public sealed class Match3Classic_PanelTarget : SceneObject
{
    static readonly Phrase Collect = new("Collect", "Thu thập", "あつめよう");
    static readonly SlabColors Lemon = SlabColors.Hex("#FFEE58", "#FFD814", "#B99A0C");
    static readonly SlabColors[] arrColor = [Palette.Red, Palette.Blue, Palette.Green, Lemon, Palette.Purple, Palette.Orange, Palette.Grey];

    public readonly Picture imageAnimal = new(null, 108);
    public readonly Label textTaret = Skin.Text("", 40, 180);

    readonly Box disc = Box.Disc(FramedBoard.Navy, 148);
    readonly ProgressBar imageProcess = new(176, height: 30);

    public Match3Classic_PanelTarget() =>
        this.Sized(230, 320).With(
            new Slab(Palette.Cream, 0, 0, radius: 28, lip: 8, shadow: 10).Stretched(),
            Skin.Text(Collect, 30, 180).At(0, 124),
            disc.At(0, 22).With(imageAnimal.At(0, -3).Bobbing()),
            textTaret.At(0, -80),
            imageProcess.At(0, -122));

    /// <summary>The fill that stands for the share of the target reached.</summary>
    public Slab imageTarget => imageProcess.Bar;

    public static Color colorOf(int index) => arrColor[index].Bottom;

    public void levelUp(Sprite spriteAnimal, int index) => (imageAnimal.Sprite, imageTarget.Colors) = (spriteAnimal, arrColor[index]);

    /// <summary>Shows the target on the colour of its tile, or like the board where it has none.</summary>
    public void showTile(Color? tile) => disc.Tint = tile is { } color ? Match3Looks.paleOf(color) : FramedBoard.Navy;

    public void showCount(int count, int amount, float seconds)
    {
        textTaret.Text = $"{count}/{amount}";
        imageTarget.FillTo((float)count / amount, seconds);
    }

    protected override void OnShown() => this.Scaled(0.6f).ScaleTo(1, 0.3f).Eased(Ease.OutBack).InRealTime();
}
