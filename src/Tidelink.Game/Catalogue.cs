namespace Tidelink.Game;

/// <summary>The only place that knows every scene and every template.</summary>
public static class Catalogue
{
    public static readonly IReadOnlyDictionary<string, Action<Scene>> Scenes = new Dictionary<string, Action<Scene>>
    {
        ["Home"] = HomeScene.Build,
        ["EventHome"] = EventHomeScene.Build,
        ["Game"] = BasicScene.Build,
        ["UnblockHome"] = unblock.UnblockScenes.BuildHome,
        ["UnblockGame"] = unblock.UnblockScenes.BuildGame,
        ["ZumaGame"] = Zuma.RoadScene.Build,
        ["PuzzleHome"] = Puzzle.PuzzleScenes.Home,
        ["PuzzleGame"] = Puzzle.PuzzleScenes.Themed,
        ["PuzzleHard"] = Puzzle.PuzzleScenes.Hard,
        ["PuzzleTravel"] = Puzzle.PuzzleScenes.Travel,
        ["Legend"] = Puzzle.PuzzleScenes.Legend,
        ["RoadMapHome"] = RoadMapHomeScene.Build,
        ["RoadMapGame"] = RoadMapGameScene.Build,
        ["RelaxGame"] = Relax.RelaxScene.Build,
        ["BigTile"] = BigTile.BigTileScene.Build,
        ["Shadow"] = Shadow.ShadowScene.Build,
        ["Emoticons"] = EmoticonsScene.Build,
        ["CollectAnimalsHome"] = CollectAnimals.CollectAnimalsHomeScene.Build,
        ["CollectAnimalsGame"] = CollectAnimals.CollectAnimalsGameScene.Build,
        ["StaticBoard"] = StaticBoardScene.Build,
        ["PuzzleLevelMaker"] = ToolScript.Build<MakeLevelScript>,
        ["UnblockLevelMaker"] = ToolScript.Build<unblock.MakeLevel_Unblock>,
        ["HexaLevelDesigner"] = ToolScript.Build<Hexa.HexaDesignManager>,
        ["RoadLevelDesigner"] = ToolScript.Build<Zuma.TestMatrixZumaScript>,
        ["CollectAnimalsLevelDesigner"] = ToolScript.Build<CollectAnimals.CollectAnimalsDesignManager>,
        ["PictureChecker"] = ToolScript.Build<RenameFile>,
        ["Endless"] = EndlessParent.Build<EndlessGameManager>,
        ["Endless2"] = EndlessParent.Build<EndlessGameManager2>,
        ["Nonstop"] = Nonstop.NonstopScene.Build,
        ["TileMatch"] = TileMatch.TileMatchScene.Build,
        ["Hexa"] = Hexa.HexaScene.Build,
        ["BlockPuzzle"] = BlockPuzzle.BlockPuzzleScene.Build,
        ["DropBlock"] = DropBlock.DropBlockScene.Build,
        ["Line98"] = Line98.Line98Scene.Build,
        ["MergeNumber"] = MergeNumber.MergeNumberScene.Build,
        ["Match3Classic"] = Match3Classic.Match3Scene.Build,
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
