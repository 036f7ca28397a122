namespace Tidelink.Game;

/// <summary>Stands in for the board during the automatic shuffle.</summary>
public sealed class RefreshNotice : SceneObject
{
    static readonly Phrase Shuffling = new("No pairs left. Shuffling...", "Hết cặp để nối. Đang xáo trộn lại...", "つなげるペアがないよ。シャッフルするね…");

    readonly Picture spinner = new GlimmetSpriteScript(Icons.Shuffle, Icons.Zuri, 130);
    readonly Label caption = Skin.Caption(Shuffling, 40, 900);

    // Kept and played again at each shuffle, so that a dead board makes no garbage.
    readonly Particles swirl = new(Effects.Swirl, isOneOff: false);

    public RefreshNotice() => this.With(swirl.Ordered(-1), spinner.At(0, 40), caption.At(0, -80)).Hidden();

    /// <summary>Decodes its pictures and paints its caption ahead, while it is hidden.</summary>
    public void ready()
    {
        (GameStatic.modeGame == GameStatic.modeGameZuri ? Icons.Zuri : Icons.Shuffle).Decode();
        foreach (var sprite in Effects.Swirl.Sprites)
            sprite.Decode();
        caption.PaintAhead();
    }

    protected override void OnShown()
    {
        swirl.At(spinner.Position).Play();
        spinner.Rotated(0).RotateTo(360, 1).Eased(Ease.InOut);
    }
}
