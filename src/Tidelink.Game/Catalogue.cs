/*
 * Maps scene names to the methods that build them, and resource paths to factories for templates.
 * GameApp hands the scene table to the stage, then registers the templates before it loads the
 * first scene by name.
 */
namespace Tidelink.Game;

/// <summary>The only place that knows every scene and every template; the games' scenes come from their table.</summary>
public static class Catalogue
{
    /// <summary>
    /// Names must be unique across these rows and those of all games, since the dictionary's
    /// constructor throws on a duplicate key.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<Scene>> Scenes = new Dictionary<string, Action<Scene>>(
    [
        new("Home", HomeScene.Build),
        new("EventHome", EventHomeScene.Build),
        .. Games.All.SelectMany(game => game.Scenes),
        new("StaticBoard", StaticBoardScene.Build),
        new("PuzzleLevelMaker", ToolScript.Build<MakeLevelScript>),
        new("UnblockLevelMaker", ToolScript.Build<unblock.MakeLevel_Unblock>),
        new("HexaLevelDesigner", ToolScript.Build<Hexa.HexaDesignManager>),
        new("RoadLevelDesigner", ToolScript.Build<Zuma.TestMatrixZumaScript>),
        new("CollectAnimalsLevelDesigner", ToolScript.Build<CollectAnimals.CollectAnimalsDesignManager>),
        new("PictureChecker", ToolScript.Build<RenameFile>),
    ]);

    /// <summary>
    /// Registers factories rather than finished objects, so each run of one makes a new instance.
    /// </summary>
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
