/*
 * Builds the panel that closes a game, in one of two shapes. ForLevel fills the body with the
 * heart outcome, ForScore with two figures and the award row; both use the private constructor,
 * which leaves the dialog closed. The outcomes and figures are made for either shape, but each
 * factory puts only its own into the body, so showNoHeartLost shows on a level panel and showScore
 * on a score panel.
 */
namespace Tidelink.Game;

public sealed class GameOverDialog : Dialog
{
    static readonly Phrase SoClose = new("So close!\nOne more go?", "Suýt nữa thôi!\nThử lại nhé?", "おしい！\nもう一回どう？");

    readonly SceneObject objectPanelGameOver_ImageHeart = Outcome(Icons.Named("heartLost"), Skin.Text("-1", 44, 64));
    readonly SceneObject objectPanelGameOver_NotHeart = Outcome(Icons.Named("sparkles"), Skin.Text(SoClose, 24, 200, 72)).Hidden();
    readonly Label textBestScore_PanelGameOverBestScore = Figure();
    readonly Label textScore_PanelGameOverBestScore = Figure();

    /// <summary>
    /// Null when the crest passed in is of another type; paintAhead then has no crest to decode.
    /// </summary>
    readonly RandomSpriteInListScript? crest;

    GameOverDialog(SceneObject crest) : base(Texts.GameOver, crest)
    {
        this.crest = crest as RandomSpriteInListScript;
        Add(new StrayClickGuard());
        Close();
    }

    public static GameOverDialog ForLevel(Exits exits)
    {
        var dialog = new GameOverDialog(new UIRandomImageScript(124, Icons.Named("sad0"), Icons.Named("sad1"), Icons.Named("sad2")));
        dialog.Body.With(
            dialog.objectPanelGameOver_ImageHeart,
            dialog.objectPanelGameOver_NotHeart,
            exits.Buttons(Skin.MainButton(Texts.TryAgain)));
        // Only this shape carries the script, so opening a score panel does not set isPreviousFail
        // through it.
        return dialog.With(new PanelFailScript());
    }

    public static GameOverDialog ForScore(AwardRow awards, Exits exits)
    {
        // Hides the parameterless Figure inside this method: that one makes a number label, this
        // one frames such a label under its icon and name.
        static Flow Figure(Sprite icon, Phrase name, Label value) =>
            Skin.Well(Flow.Column(0, Flow.Row(6, new Picture(icon, 32), Skin.Text(name, 22, 84)), value));

        var dialog = new GameOverDialog(new Picture(Icons.Named("medal"), 124));
        dialog.Body.With(
            Flow.Row(20,
                Figure(Icons.Star, Texts.Score, dialog.textScore_PanelGameOverBestScore),
                Figure(Icons.Crown, Texts.Best, dialog.textBestScore_PanelGameOverBestScore)),
            awards,
            exits.Buttons(Skin.MainButton(Texts.TryAgain)));
        return dialog;
    }

    /// <summary>Paints its texts, slabs and pictures, either outcome among them, so that the frame in which it opens paints none.</summary>
    public void paintAhead()
    {
        Stage.PaintAhead(this);
        Stage.PaintAhead(objectPanelGameOver_NotHeart);
        crest?.Decode();
    }

    /// <summary>
    /// Swaps both flags together so that one outcome shows, not both. The lost heart is the
    /// default, so call this when no heart was taken.
    /// </summary>
    public void showNoHeartLost() => (objectPanelGameOver_ImageHeart.Visible, objectPanelGameOver_NotHeart.Visible) = (false, true);

    public void showScore(int best, int score)
    {
        textBestScore_PanelGameOverBestScore.ShowNumber(best);
        textScore_PanelGameOverBestScore.ShowNumber(score);
    }

    // A number written into kept letters, so that showing the scores makes nothing.
    static Label Figure()
    {
        var figure = Skin.Text("", 44, 170);
        figure.ShowNumber(0);
        return figure;
    }

    static Flow Outcome(Sprite picture, Label text) => Skin.Well(Flow.Row(14, new Picture(picture, 72), text));
}

/// <summary>Earns the next level game its extra time, by being shown.</summary>
public sealed class PanelFailScript : SceneObject
{
    protected override void OnShown() => GameStatic.isPreviousFail = true;
}
