namespace Tidelink.Game.BigTile;

static class BigTileScene
{
    /// <summary>Half the rows of the board, its ring included.</summary>
    const float HalfHeight = 4;

    public static void Build(Scene scene)
    {
        scene.Camera.HalfHeight = HalfHeight;
        GameScene.Build(scene, new BigTileManagerScript(), Hud.LevelGame);
    }
}
