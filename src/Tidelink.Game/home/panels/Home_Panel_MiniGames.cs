namespace Tidelink.Game;

public sealed class Home_Panel_MiniGames : HomePanel
{
    static readonly Phrase Heading = new("Mini-games", "Trò chơi nhỏ", "ミニゲーム");

    /// <param name="home">Holds the games' own panels, each of which replaces this one while it shows.</param>
    public Home_Panel_MiniGames(SceneScript sceneScript, SceneObject home, HomePanel themes) : base(Heading)
    {
        var door = new HomeDoor(sceneScript, home, this, themes);
        var cards = Flow.Grid(6, 9, [.. Games.MiniGames.SelectMany(game => game.Cards).Select(card => HomeScene.Card(card, door))]);
        cards.Padding = new(10, 14);
        (Body.Gap, Body.Padding) = (new(8), new(14, 26));
        List = Body.Add(Skin.List(cards, 1196, 464));
    }

    public ScrollView List { get; }
}
