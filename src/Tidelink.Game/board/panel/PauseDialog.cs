namespace Tidelink.Game;

public class PauseDialog : Dialog
{
    readonly Flow buttons;

    public PauseDialog(Action home, Action resume)
        : base(Texts.Paused, new Custom_UI_WIth_ModeGame(Icons.Named("rest"), Icons.Zuri, Icons.Named("butterfly"), 132))
    {
        buttons = Flow.Row(20, Skin.HomeButton().Does(home), Skin.MainButton(Texts.Continue).Does(resume));
        Body.With(switches, buttons);
        Close();
    }

    /// <summary>A mode may add a button of its own to this row.</summary>
    public Flow switches { get; } = Flow.Row(20, new AudioButtonScript(), new MusicButtonScript());

    /// <summary>Adds a card of the board's rule under the buttons. The switches join the buttons' row, so that the panel with a picture still fits a short window.</summary>
    public void showRule(SceneObject card)
    {
        foreach (var button in buttons.Children.ToList())
            switches.Add(button);
        buttons.Destroy();
        Body.Add(card);
    }
}
