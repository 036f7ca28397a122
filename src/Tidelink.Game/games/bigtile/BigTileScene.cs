/*
 * Sets the camera's half height before handing the scene to the game builder, because
 * BigTileManagerScript works out how many rows and columns to deal from it, and lists the mode
 * under its scene name.
 */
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

    public static readonly Mode Face = new(new("Big Tiles", "Ô lớn", "ビッグタイル"), Mode.Icon("bigTile"), Palette.Mint);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["BigTile"] = Build },
        new GameCard(Face, () => ModeCard.Level(GameStatic.dataSpec.level), door => door.Router.OpenMiniGames_BigTile));
}
