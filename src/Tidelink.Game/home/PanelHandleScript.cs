/*
 * Resets the shared game state when the home starts, and carries the scroll positions from one
 * visit to the next. HomeScene fills in the three scroll views after construction; OnStart and
 * saveScroll both read them, so they must be set by then.
 */
namespace Tidelink.Game;

/// <summary>The home's controller: what happens on arrival. The games' own first-play gates come with their cards.</summary>
public sealed class PanelHandleScript : SceneObject
{
    /// <summary>
    /// Static, so that the offsets outlive this object: OnHidden stores them and the next home's
    /// OnStart puts them back. Before the first save they are zero.
    /// </summary>
    static Vector2 positionScrollPlayButton, positionScrollBottom, positionScrollMiniGames;

    /// <summary>The menu itself, which an intro panel replaces.</summary>
    public readonly SceneObject panelTop;
    public readonly HomePanel panelTutorialClassic;
    public ScrollView objectScrollPlayButton = null!, objectScrollBottom = null!, objectScrollMiniGames = null!;

    public PanelHandleScript(SceneScript sceneScript)
    {
        Stretches = true;
        GameStatic.isPause = false;
        GameStatic.modeGame = 0;
        panelTop = Add(new SceneObject().Stretched());
        panelTutorialClassic = Add(new Panel_Tutorial_Classic(sceneScript.OpenRandomGame));
    }

    static IReadOnlyList<Sprite> arrSpriteBackgroundUnit => GameStatic.tileColors;

    /// <summary>
    /// Copies the sprite for the stored colour index into GameStatic, so iColor must be set first
    /// and must be a valid index into tileColors.
    /// </summary>
    public static void setSpriteBackgroundUnit() =>
        GameStatic.spriteBackgroundUnit = arrSpriteBackgroundUnit[GameStatic.settingSpec.iColor];

    public void saveScroll()
    {
        positionScrollPlayButton = objectScrollPlayButton.ContentOffset;
        positionScrollBottom = objectScrollBottom.ContentOffset;
        positionScrollMiniGames = objectScrollMiniGames.ContentOffset;
    }

    protected override void OnStart()
    {
        objectScrollPlayButton.ContentOffset = positionScrollPlayButton;
        objectScrollBottom.ContentOffset = positionScrollBottom;
        objectScrollMiniGames.ContentOffset = positionScrollMiniGames;
        MusicStatic.musicStatic.playMusic();
        // Until hadTutorialClassic is set, a player still on level 1 gets the tutorial at each
        // start of the home.
        if (GameStatic.dataSpec.level == 1 && !GameStatic.tutorialSpec.hadTutorialClassic)
            panelTutorialClassic.Open();
        Clock.Scale = 1;
        RoadMapStatic.isRoadMapGame = false;
        GameStatic.setTargetFrame();
        adoptDeviceLanguageOnce();
        setSpriteBackgroundUnit();
    }

    protected override void OnHidden() => saveScroll();

    static void adoptDeviceLanguageOnce()
    {
        // The flag is saved with the tutorial data, so the system language is adopted a single
        // time and doesn't override a language chosen later.
        if (GameStatic.tutorialSpec.hadSetLanguageDefault)
            return;
        GameStatic.tutorialSpec.hadSetLanguageDefault = true;
        GameStatic.saveDataTutorial();
        Localization.Current = Stage.Host.SystemLanguage;
    }
}
