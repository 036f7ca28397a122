/*
 * Runs the level select over a fixed set of cards that are refilled for each page. OnStart picks
 * the page that holds the player's progress, and the arrows then change the shared static page
 * number. Both go through showPage, which updates the label and restarts the routine that hides,
 * refills and reveals the cards. Clicking a card stores its level and opens the game.
 */
namespace Tidelink.Game.CollectAnimals;

/// <summary>The level select: a page of buttons that appear one after another, between two arrows.</summary>
public sealed class CollectAnimal_Home_Manager : SceneObject
{
    const int lengthButtons = 10;
    const float timeAppear = 0.2f;

    public readonly CollectAnimal_Home_ButtonLevel[] arrButtonLevels;
    public readonly SlabButton buttonLeft, buttonRight;
    public readonly Label textPageNumber = new("", 30, 120);

    readonly SceneScript sceneScript;
    readonly int maxPageNumber = pageOf(CollectAnimalsStatic.Amount_Level_Designed);
    bool canClickButtonLeftRight = true;
    Routine? appearing;

    public CollectAnimal_Home_Manager(SceneScript sceneScript)
    {
        this.sceneScript = sceneScript;
        arrButtonLevels = [.. Enumerable.Range(0, lengthButtons).Select(_ => new CollectAnimal_Home_ButtonLevel(this))];
        buttonLeft = Skin.ArrowButton(-1).Does(() => clickButtonLeftRight(-1));
        buttonRight = Skin.ArrowButton(1).Does(() => clickButtonLeftRight(1));
    }

    /// <summary>
    /// Counts from 1 and lives in CollectAnimalsStatic, so it outlasts this object, though OnStart
    /// sets it anew.
    /// </summary>
    static int page
    {
        get => CollectAnimalsStatic.currentPageNumber;
        set => CollectAnimalsStatic.currentPageNumber = value;
    }

    public void clickButtonLeftRight(int idirection)
    {
        // Clicks are dropped until delayClickable reopens the gate, so pages can't be flicked
        // through faster than that.
        if (!canClickButtonLeftRight)
            return;
        AudioStatic.audioStatic.playAudioClickLow();
        // No range check is made here: activeButtonLeftRight hides the arrow that would lead past
        // the first or last page.
        page += idirection == -1 ? -1 : 1;
        showPage();
        Run(delayClickable());
    }

    public void clickButton(CollectAnimal_Home_ButtonLevel buttonLevel)
    {
        CollectAnimalsStatic.levelSelected = buttonLevel.level;
        GameStatic.pauseAllTween();
        sceneScript.OpenCollectAnimalGame(isGame: true);
    }

    protected override void OnStart()
    {
        calPageNumber();
        showPage();
    }

    /// <summary>
    /// Subtracting 1 first keeps round numbers on their own page: level 10 gives 9 / 10 + 1 = 1,
    /// and level 11 gives 2.
    /// </summary>
    static int pageOf(int level) => (level - 1) / lengthButtons + 1;

    // Progress past the last level would otherwise open a page with nothing on it.
    void calPageNumber() => page = Math.Min(pageOf(CollectAnimalsStatic.dataSpec.level), maxPageNumber);

    void showPage()
    {
        setTextPageNumber();
        // Two runs at once would both scale and shake the same cards.
        appearing?.Stop();
        appearing = Run(effectButtonAppear());
    }

    void setTextPageNumber() => textPageNumber.Text = $"{page}/{maxPageNumber}";

    IEnumerable<Wait> effectButtonAppear()
    {
        GameStatic.pauseAllTween();
        GameStatic.PlayAudioClick();
        HideAllButton();
        foreach (var button in arrButtonLevels)
        {
            button.ShakeRotation(timeAppear, 90, fadeOut: false, randomness: 50);
            button.ScaleTo(1, timeAppear);
            yield return GameStatic.wait01s;
        }
    }

    void HideAllButton()
    {
        foreach (var button in arrButtonLevels)
            button.ScaleTo(0, 0);
        // The cards get their new levels right after being shrunk, before the reveal begins.
        calLevelNumber();
    }

    void calLevelNumber()
    {
        int progress = CollectAnimalsStatic.dataSpec.level;
        foreach (var (index, button) in arrButtonLevels.Index())
        {
            // On page 2 the first card is (2 - 1) * 10 + 0 + 1 = 11. With progress at 14, cards 11
            // to 13 are passed, 14 is current and 15 to 20 are locked.
            int level = (page - 1) * lengthButtons + index + 1;
            var state = level < progress ? LevelState.Passed
                : level == progress ? LevelState.Current
                : LevelState.Locked;
            button.setData(state, level);
        }
        activeButtonLeftRight();
    }

    void activeButtonLeftRight() => (buttonLeft.Visible, buttonRight.Visible) = (page > 1, page < maxPageNumber);

    IEnumerable<Wait> delayClickable()
    {
        canClickButtonLeftRight = false;
        yield return GameStatic.wait1s;
        canClickButtonLeftRight = true;
    }
}
