namespace Tidelink.Game;

public class PauseDialog : Dialog
{
    public PauseDialog(Action home, Action resume)
        : base(Texts.Paused, new Custom_UI_WIth_ModeGame(Icons.Named("rest"), Icons.Zuri, Icons.Named("butterfly"), 132))
    {
        Body.With(switches, Flow.Row(20, Skin.HomeButton().Does(home), Skin.MainButton(Texts.Continue).Does(resume)));
        Close();
    }

    /// <summary>A mode may add a button of its own to this row.</summary>
    public Flow switches { get; } = Flow.Row(20, new AudioButtonScript(), new MusicButtonScript());
}
