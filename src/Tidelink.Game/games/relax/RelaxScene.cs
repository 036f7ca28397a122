/*
 * Builds the relax scene around a new RelaxGameManagerScript, and gives the table of games the
 * scene's name and a card that opens the panel of variants.
 */
namespace Tidelink.Game.Relax;

static class RelaxScene
{
    public static void Build(Scene scene) => GameScene.Build(scene, new RelaxGameManagerScript(), Hud.Hearts | Hud.Level | Hud.Items);

    /// <summary>
    /// Must stay above Row, which reads it while static fields initialise in textual order.
    /// </summary>
    public static readonly Mode Face = new(new("Relax", "Thư giãn", "リラックス"), Mode.Icon("relax"), Palette.Mint);

    /// <summary>The variants, in the order of their numbers.</summary>

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["RelaxGame"] = Build },
        new GameCard(Face, () => ModeCard.Level(GameStatic.dataSpec.relaxLevel), door => door.Opens(new Panel_Tutorial_Relax(door.Router))));
}
