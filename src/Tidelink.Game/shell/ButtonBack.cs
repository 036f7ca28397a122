namespace Tidelink.Game;

/// <summary>Two presses of the back key within half a second quit the game.</summary>
public sealed class ButtonBack : SceneObject
{
    static readonly Phrase Notice = new("Please click BACK again to exit", "Bấm lần nữa để thoát", "もう一回戻るボタンを押してください。");

    readonly string toastTxt = Notice.In(Stage.Host.SystemLanguage);
    int click;

    protected override void OnBackKey()
    {
        Toast.Show(toastTxt);
        click++;
        After(GameStatic.wait05s, () => click = 0);
        if (click > 1)
            Stage.Host.Quit();
    }
}
