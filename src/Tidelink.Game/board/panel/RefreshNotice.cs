namespace Tidelink.Game;

/// <summary>Stands in for the board during the automatic shuffle.</summary>
public sealed class RefreshNotice : SceneObject
{
    static readonly Phrase Shuffling = new("No pairs left. Shuffling...", "Hết cặp để nối. Đang xáo trộn lại...", "つなげるペアがないよ。シャッフルするね…");

    readonly Picture spinner = new GlimmetSpriteScript(Icons.Shuffle, Icons.Zuri, 130);

    public RefreshNotice() => this.With(spinner.At(0, 40), Skin.Caption(Shuffling, 40, 900).At(0, -80)).Hidden();

    protected override void OnShown()
    {
        Add(GameStatic.ObjectRefresh().At(spinner.Position).Ordered(-1));
        spinner.Rotated(0).RotateTo(360, 1).Eased(Ease.InOut);
    }
}
