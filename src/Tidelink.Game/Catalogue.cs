namespace Tidelink.Game;

/// <summary>The only place that knows every scene and every template.</summary>
public static class Catalogue
{
    public static readonly IReadOnlyDictionary<string, Action<Scene>> Scenes = new Dictionary<string, Action<Scene>>
    {
        ["Home"] = HomeScene.Build,
        ["Game"] = BasicScene.Build,
        ["Line98"] = Line98.Line98Scene.Build,
        ["MergeNumber"] = MergeNumber.MergeNumberScene.Build,
        ["Match3Classic"] = Match3Classic.Match3Scene.Build,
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
