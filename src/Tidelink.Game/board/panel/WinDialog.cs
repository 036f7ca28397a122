/*
 * Builds the panel for a won game, with an award row and a cheering row that take the same place.
 * The constructor makes both, then closes the panel, so its owner fills in textNextLevel and calls
 * setActiveAward before showing it. The two exits are handed in as actions.
 */
namespace Tidelink.Game;

/// <summary>The two ways on from a finished game.</summary>
public sealed record Exits(Action Home, Action Again)
{
    public Flow Buttons(SlabButton again) => Flow.Row(20, Skin.HomeButton().Does(Home), again.Named("Again").Does(Again));
}

public class WinDialog : Dialog
{
    /// <summary>A template registered here is shown on every win panel, above its buttons.</summary>
    public const string AttachmentPath = "Panel/WinAttachment";

    public readonly Label textNextLevel = Skin.Caption("", 32, 272, outline: Palette.Green.Lip);

    readonly SceneObject panelWin_Award, panelWin_nonAward;

    public WinDialog(AwardRow awards, Exits exits) : base(Texts.YouWin, Icons.Trophy)
    {
        // Starts hidden, so the cheering row is what shows until setActiveAward(true) is called.
        panelWin_Award = Flow.Row(0, awards).Hidden();
        panelWin_nonAward = new SceneObject().Sized(420, 112).With(
            new StarAnimationScript(62, new(-160, -8), new(-92, 8), new(92, 8), new(160, -8)),
            new RandomSpriteInListScript(104, Icons.Named("cheer0"), Icons.Named("cheer1"), Icons.Named("cheer2")).Bobbing());
        // The attachment is null when no template is registered under its path.
        Body.With(
            new Picture(Icons.Named("popper"), 88).Anchored(Anchor.TopLeft, 64, 2),
            new Picture(Icons.Named("sparkles"), 76).Anchored(Anchor.TopRight, -66, 4).Bobbing(),
            panelWin_Award,
            panelWin_nonAward,
            Resources.LoadTemplate(AttachmentPath)?.Invoke(),
            exits.Buttons(new SlabButton(Palette.Green, 304, Skin.ButtonHeight).Showing(textNextLevel)));
        Add(new StrayClickGuard());
        Close();
    }

    /// <summary>
    /// Both are set from one flag, so exactly one row is visible.
    /// </summary>
    public void setActiveAward(bool hasAward) => (panelWin_Award.Visible, panelWin_nonAward.Visible) = (hasAward, !hasAward);
}
