namespace Tidelink.Game;

/// <summary>The only place that knows every scene and every template.</summary>
public static class Catalogue
{
    public static readonly IReadOnlyDictionary<string, Action<Scene>> Scenes = new Dictionary<string, Action<Scene>>
    {
        ["Home"] = HomeScene.Build,
        ["EventHome"] = EventHomeScene.Build,
        ["Game"] = BasicScene.Build,
    };

    public static void RegisterTemplates()
    {
        Resources.Register("Unit/unit2", () => new UnitParent());
        Resources.Register("Wall/wall", () => new WallScript());
        Resources.Register("Efx/Line", () => new JoinLine());
        Resources.Register(WinDialog.AttachmentPath, () => new DateBeginEndEvent().With(new Event_Attach_PanelWin()));
        Effects.Register();
        Scenery.Register();
    }
}
