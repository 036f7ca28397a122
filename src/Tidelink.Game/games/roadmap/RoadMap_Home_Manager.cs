namespace Tidelink.Game;

/// <summary>Runs the list of countries, and keeps its place for as long as the game is open.</summary>
public sealed class RoadMap_Home_Manager : SceneObject
{
    static Vector2 positionScrollPlayButton;

    readonly ScrollView objectScrollPlayButton;

    public RoadMap_Home_Manager(ScrollView list) => (objectScrollPlayButton, Tag) = (Add(list), GameStatic.Tag_GameController);

    public void saveScroll() => positionScrollPlayButton = objectScrollPlayButton.ContentOffset;

    public void clickButtonRandom() => RoadMapStatic.setRandomIndexSelected();

    protected override void OnStart()
    {
        MusicStatic.musicStatic.playMusic();
        objectScrollPlayButton.ContentOffset = positionScrollPlayButton;
    }
}
