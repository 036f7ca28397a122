/*
 * Registers the level select and the game as two scenes, with one menu card for both. The card
 * passes isGame: false, where picking a level passes true, and shows the shared level.
 */
namespace Tidelink.Game.CollectAnimals;

/// <summary>The collect-animals mode as the table of games knows it.</summary>
static class CollectAnimalsGame
{
    public static readonly Mode Face = new(Texts.CollectAnimals, Mode.Icon("collect"), Palette.Red);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>>
        {
            ["CollectAnimalsHome"] = CollectAnimalsHomeScene.Build,
            ["CollectAnimalsGame"] = CollectAnimalsGameScene.Build,
        },
        new GameCard(Face, () => ModeCard.Level(GameStatic.dataSpec.level), door => () => door.Router.OpenCollectAnimalGame(isGame: false)));
}
