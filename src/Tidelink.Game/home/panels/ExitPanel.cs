/*
 * Asks the player to confirm leaving: Quit calls the scene's ExitGame, while Keep playing plays
 * the low click and closes the panel, which leaves the home as it was.
 */
namespace Tidelink.Game;

public sealed class ExitPanel : HomePanel
{
    static readonly Phrase Heading = new("Leaving already?", "Bạn muốn thoát?", "もうおしまい？");
    static readonly Phrase Note = new("Your progress is saved.", "Tiến độ chơi của bạn đã được lưu.", "あそんだところまでセーブしてあるよ。");
    static readonly Phrase Quit = new("Quit", "Thoát", "やめる"), Stay = new("Keep playing", "Chơi tiếp", "まだあそぶ");

    public ExitPanel(SceneScript sceneScript) : base(Heading, Mode.Icon("goodbye")) =>
        Body.With(
            Skin.Paragraph(Note, 460, 40),
            Flow.Row(20, Skin.Button(Quit, 190).Does(sceneScript.ExitGame), Skin.MainButton(Stay).Does(PlayLowClick, Close)));
}
