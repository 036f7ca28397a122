namespace Tidelink.Game;

/// <summary>The only place that knows every scene and every template.</summary>
public static class Catalogue
{
    public static readonly IReadOnlyDictionary<string, Action<Scene>> Scenes = new Dictionary<string, Action<Scene>>
    {
        ["Home"] = HomeScene.Build,
        ["Game"] = BasicScene.Build,
        ["UnblockHome"] = unblock.UnblockScenes.BuildHome,
        ["UnblockGame"] = unblock.UnblockScenes.BuildGame,
        ["ZumaGame"] = Zuma.RoadScene.Build,
    };

    public static void RegisterTemplates()
    {
        Resources.Register("Unit/unit2", () => new UnitParent());
        Resources.Register("Wall/wall", () => new WallScript());
        Resources.Register("Efx/Line", () => new JoinLine());
        Effects.Register();
        Scenery.Register();
    }
}
