/*
 * Shows the wordmark, or a smaller one with a tagline when the system language is Vietnamese.
 * OnStart chooses by the system's language, not the game's, so the language setting has no effect
 * here.
 */
namespace Tidelink.Game;

public sealed class LogoScript : SceneObject
{
    const float Width = 270;

    readonly SceneObject objectDefault, objectVietNam;

    public LogoScript()
    {
        Size = new(Width, Skin.TopBarHeight);
        objectDefault = Add(Wordmark(58));
        objectVietNam = Add(Flow.Column(-3, Wordmark(46), Skin.Caption("Nối hình bên bờ biển", 21, Width)).Hidden());
    }

    protected override void OnStart()
    {
        if (Stage.Host.SystemLanguage == Language.Vietnamese)
            (objectDefault.Visible, objectVietNam.Visible) = (false, true);
    }

    static Label Wordmark(float size) => Skin.Heading("Tide<color=#FFFFFF>link</color>", size, Width);
}
