namespace Tidelink.Game;

/// <summary>A panel that pops in over the dimmed scene and blocks it. It is as large as what its body holds.</summary>
public class Dialog : SceneObject
{
    const int OverTheScene = 100;
    const float CrestSize = 132, TitleWidth = 420;
    const float PopSeconds = 0.28f;

    readonly Box dimmer;

    public Dialog(Phrase title, Sprite? crest = null) : this(title, crest == null ? null : new Picture(crest, CrestSize)) { }

    /// <param name="crest">Sits on the panel's top edge.</param>
    public Dialog(Phrase title, SceneObject? crest)
    {
        Order = OverTheScene;
        dimmer = Add(new Box(new(0.04f, 0.16f, 0.27f, 0.55f), 20000, 20000) { TakesPointer = true });
        Body = Add(Flow.Column(18, new Slab(Palette.Cream, 0, 0, radius: 34, lip: 9, shadow: 14).Stretched()));
        Body.Padding = new(44, 32);
        if (crest != null)
            Body.With(crest.Anchored(Anchor.Top, 0, 12), new SceneObject().Sized(0, 12)).At(0, -30);
        Title = Body.Add(Skin.Heading(title, 46, TitleWidth));
    }

    /// <summary>A column that starts with the title.</summary>
    public Flow Body { get; }
    public Label Title { get; }

    public void Open() => Visible = true;

    public void Close() => Visible = false;

    /// <summary>Gives the panel a cross in its corner, which closes it and then runs the actions.</summary>
    public void AddCloseButton(params ReadOnlySpan<Action> afterwards) =>
        Body.Add(new SlabButton(Palette.Red, 58, 58).Showing(new Picture(Icons.Close, 26)).Named("Close")
            .Anchored(Anchor.TopRight, -18, -18).Does(AudioStatic.audioStatic.playAudioClickLow, Close).Does(afterwards));

    protected override void OnShown()
    {
        dimmer.Alpha = 0;
        dimmer.FadeTo(1, PopSeconds).InRealTime();
        Body.Scaled(0.7f).ScaleTo(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
    }
}
