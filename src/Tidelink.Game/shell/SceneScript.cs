/*
 * Carries out what buttons ask for: changing scene, clicks and music, rating, sharing and leaving.
 * Stage.Load takes only a scene's name, so whatever the next scene has to know is put into static
 * state first, such as GameStatic.modeGame, GameStatic.indexGameTypeSelected or
 * RoadMapStatic.isRoadMapGame. The openers without a variant leave that state as it was.
 * SceneFrame.Build adds one of these objects to a scene's canvas.
 */
namespace Tidelink.Game;

/// <summary>The only way from one scene to another, and the operations that any button may be bound to.</summary>
public sealed class SceneScript : SceneObject
{
    const string PackageIdentifier = "tidelink";

    static readonly Phrase LinkCopied = new(
        "Link copied. Paste it to a friend!", "Đã sao chép liên kết. Hãy gửi cho bạn bè!", "リンクをコピーしたよ。友だちに送ろう！");

    public SceneScript() => Tag = "Scene";

    /// <summary>
    /// Rating and ShareGame depend on two separate options, StoreLink and StorePage, so either may
    /// be available without the other. These checks also justify the null-forgiving marks where the
    /// options are used.
    /// </summary>
    public static bool canRate => !string.IsNullOrEmpty(GameStatic.options.StoreLink);
    public static bool canShare => !string.IsNullOrEmpty(GameStatic.options.StorePage);

    public void OpenHome() => Stage.Load("Home");
    public void OpenGame() => Stage.Load("Game");
    public void OpenEndless() => Stage.Load("Endless");
    public void OpenEndless2() => Stage.Load("Endless2");
    public void OpenPuzzleHome() => Stage.Load("PuzzleHome");
    public void OpenPuzzleGame() => Stage.Load("PuzzleGame");
    public void OpenPuzzleHard() => Stage.Load("PuzzleHard");
    public void OpenPuzzleTravel() => Stage.Load("PuzzleTravel");
    public void OpenGameLegend() => Stage.Load("Legend");
    public void OpenRelaxGame() => Stage.Load("RelaxGame");
    public void OpenUblockHome() => Stage.Load("UnblockHome");
    public void OpenUblockGame() => Stage.Load("UnblockGame");
    public void OpenZumaGame() => Stage.Load("ZumaGame");
    public void OpenNonstop() => Stage.Load("Nonstop");
    public void OpenEventHome() => Stage.Load("EventHome");
    public void OpenMiniGames_BigTile() => Stage.Load("BigTile");
    public void OpenMiniGames_Emoticons() => Stage.Load("Emoticons");
    public void OpenMiniGames_BlockPuzzle() => Stage.Load("BlockPuzzle");
    public void OpenMiniGames_DropBlock() => Stage.Load("DropBlock");
    public void OpenMiniGames_Line98() => Stage.Load("Line98");
    public void OpenMiniGames_MergeNumber() => Stage.Load("MergeNumber");
    public void OpenMiniGames_Hexa() => Stage.Load("Hexa");
    public void OpenMiniGames_Match3Classic() => Stage.Load("Match3Classic");
    public void OpenMiniGames_TileMatch() => Stage.Load("TileMatch");
    public void OpenCollectAnimalGame(bool isGame) => Stage.Load(isGame ? "CollectAnimalsGame" : "CollectAnimalsHome");

    public void OpenGameLegendWithMode(int indexMode) => openVariant("Legend", indexMode);
    public void OpenRelaxGameWithMode(int relaxMode) => openVariant("RelaxGame", relaxMode);
    /// <summary>
    /// Shadow and butterfly share the scene "Shadow" and differ only in the variant, 0 or 1.
    /// </summary>
    public void OpenGameShadow() => openVariant("Shadow", 0);
    public void OpenGameButterfly() => openVariant("Shadow", 1);
    public void OpenMatch3ClassicWithMode(int index) => openVariant("Match3Classic", index);

    public void OpenRoadMapHome() => openRoadMap("RoadMapHome");
    public void OpenRoadMapGame() => openRoadMap("RoadMapGame");

    /// <summary>
    /// The mode is set before the load, so that the scene finds it when it starts;
    /// GlimmetSpriteScript, for one, reads it in OnStart and not again.
    /// </summary>
    public void OpenGameWithMode(int modeGame)
    {
        pauseMusic();
        GameStatic.modeGame = modeGame;
        OpenGame();
    }

    public void OpenRandomGame()
    {
        // The draw leaves its result in GameStatic.modeGame, which is then passed on so that the
        // music is paused and the scene loaded as for a chosen mode.
        GameStatic.setRandomModeGameSelected();
        OpenGameWithMode(GameStatic.modeGame);
    }

    public void playAudioClick() => AudioStatic.audioStatic.playAudioClick();
    public void playAudioClickClose() => AudioStatic.audioStatic.playAudioClickLow();
    public void playAudioAny(AudioClip clip) => AudioStatic.audioStatic.playAudioAny(clip);
    public void pauseMusic() => MusicStatic.musicStatic.pauseMusic();
    public void pauseAll() => GameStatic.pauseAllTween();
    public void ExitGame() => Stage.Host.Quit();

    public void Rating()
    {
        if (canRate)
            Stage.Host.OpenLink(storeAddress(GameStatic.options.StoreLink!));
    }

    public void ShareGame()
    {
        if (!canShare)
            return;
        Stage.Host.CopyToClipboard(storeAddress(GameStatic.options.StorePage!));
        Toast.Show(LinkCopied.ToString());
    }

    /// <summary>
    /// Adds the package as the id parameter, whatever shape the option has: "shop?id=" gives
    /// "shop?id=tidelink", "shop" gives the same, and "shop?a=1" gives "shop?a=1&amp;id=tidelink".
    /// </summary>
    static string storeAddress(string prefix)
    {
        if (prefix.EndsWith("id="))
            return prefix + PackageIdentifier;
        char separator = prefix.Contains('?') ? '&' : '?';
        return $"{prefix}{separator}id={PackageIdentifier}";
    }

    static void openVariant(string scene, int variant)
    {
        GameStatic.indexGameTypeSelected = variant;
        Stage.Load(scene);
    }

    /// <summary>
    /// The flag is raised here and not lowered by the other openers in this class, so leaving the
    /// road map does not clear it by itself.
    /// </summary>
    static void openRoadMap(string scene)
    {
        RoadMapStatic.isRoadMapGame = true;
        Stage.Load(scene);
    }
}
