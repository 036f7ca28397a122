/*
 * Asks the player to rate the game: Rate and Never both call RatingPrompt.Answer, while Later just
 * closes the dialog.
 */
namespace Tidelink.Game;

public sealed class RatingDialog : Dialog
{
    const int OverOtherDialogs = 100;

    static readonly Phrase Question = new("Enjoying Tidelink?", "Bạn thích Tidelink chứ?", "Tidelink、たのしんでる？");
    static readonly Phrase Rate = new("Rate it", "Đánh giá", "評価する");
    static readonly Phrase Later = new("Later", "Để sau", "あとで");
    static readonly Phrase Never = new("No, thanks", "Không, cảm ơn", "評価しない");

    public RatingDialog() : base(Question, Icons.Star)
    {
        // Lifts it above dialogs that are already open.
        Order += OverOtherDialogs;
        Add(new StrayClickGuard());
        // First throws if the scene holds no SceneScript, so build this only in a scene that has
        // one.
        Body.With(
            Skin.MainButton(Rate, 420).Does(RatingPrompt.Answer, Stage.Scene.All<SceneScript>().First().Rating, Destroy),
            Flow.Row(20, Skin.Button(Later, 200).Does(Destroy), Skin.Button(Never, 200).Does(RatingPrompt.Answer, Destroy)));
    }
}
