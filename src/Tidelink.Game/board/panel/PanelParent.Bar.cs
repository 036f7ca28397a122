/*
 * Builds the bar once from the panel's constructor, then passes a mode's values on to its parts.
 * The Hud flags decide which parts enter the bar, while the counters, buttons and clock exist in
 * any case, so the setters need not ask whether their part is present. Parts gather in two groups,
 * counts on the left and controls on the right, laid out as rows along the top or as columns
 * beside the board. Along the top, Arrange fits the clock between the groups whenever the panel is
 * laid out.
 */
namespace Tidelink.Game;

// The bar of counts and buttons, above the board or beside it.
public sealed partial class PanelParent
{
    const float Margin = 22, Gap = 16;

    /// <summary>Everything of the bar but the pause button.</summary>
    public readonly SceneObject panelTop = new SceneObject().Stretched();
    // A shuffle disables it.
    public readonly SlabButton buttonPause = Skin.SignButton(Icons.Pause).Named("Pause").GreyedAhead();
    public readonly SupportDataScript objectButtonSuggestion = new(TypeSupport.Hint), objectButtonRefresh = new(TypeSupport.Refresh);
    public readonly ProcessTime processTimeScript = new();

    readonly HeartScript heartScript = new();
    readonly Counter counterScore = new(Icons.Star, 150), counterBestScore = new(Icons.Crown, 150);
    readonly Counter counterPlusHeart = bonusCounter(Icons.Heart), counterPlusHint = bonusCounter(Icons.Hint);
    readonly Counter counterPlusRefresh = bonusCounter(Icons.Shuffle);
    readonly Picture objectFinger = new(Icons.FingerPause, 58);
    readonly Box imageCircle_TopRight = Box.Disc(Palette.Cream.Bottom, 74);
    readonly Picture imageAnimal_TopRight = new(null, 54);
    readonly RefreshNotice objectTextRefresh = new();

    /// <summary>
    /// Made in buildBar, because its widths depend on the Hud flags. It exists even without
    /// Hud.Level, so setTextLevel works in every mode.
    /// </summary>
    LevelLabel textLevel = null!;
    Flow counts = null!, controls = null!, panelTopBestScore = null!;

    /// <summary>The part of the canvas that a bar along the top leaves to the board.</summary>
    public static Rect areaUnderTopBar => canvasArea with { Max = canvasArea.Max - new Vector2(0, Skin.TopBarHeight) };

    /// <summary>The part of the canvas that this panel leaves to the board.</summary>
    public Rect freeArea =>
        has(Hud.Beside) ? Rect.Around(default, canvasArea.Size - new Vector2(2 * (sideWidth + Margin), 0)) : areaUnderTopBar;

    static Rect canvasArea => Rect.Around(default, Stage.Scene.Canvas.Size);
    /// <summary>
    /// A clock or scores need the wider column. With them freeArea loses 2 * (230 + 22) = 504 of
    /// the canvas width, without them 2 * (140 + 22) = 324.
    /// </summary>
    float sideWidth => has(Hud.Time) || has(Hud.Score) ? 230 : 140;

    /// <summary>Adds something of the mode's own after the counts.</summary>
    public T addCount<T>(T count) where T : SceneObject => counts.Add(count);

    /// <summary>Adds a button of the mode's own next to the others.</summary>
    public T addControl<T>(T control) where T : SceneObject => controls.Add(control);

    public void setTextLevel(string text) => textLevel.show(text);
    void setTextSuggestion() => objectButtonSuggestion.updateValue();
    void setTextRefresh() => objectButtonRefresh.updateValue();
    public void updateHeartData() => heartScript.updateGUI();
    public void setBestScore(int bestScore) => counterBestScore.Label.ShowNumber(bestScore);
    public void setTextPlusHeart_PanelTopBestScore(int count) => showBonus(counterPlusHeart, count);
    public void setTextPlusHint_PanelTopBestScore(int count) => showBonus(counterPlusHint, count);
    public void setTextPlusRefresh_PanelTopBestScore(int count) => showBonus(counterPlusRefresh, count);
    public void setSpriteAnimalTopRight(Sprite? sprite) => imageAnimal_TopRight.Sprite = sprite;

    /// <summary>
    /// Call this after the hint or shuffle counters change outside their buttons, as an award does;
    /// the badges do not notice it themselves.
    /// </summary>
    public void setTextSuggestionRefresh()
    {
        setTextSuggestion();
        setTextRefresh();
    }

    public void setScore(int score)
    {
        counterScore.Label.ShowNumber(score);
        counterScore.Label.ShakeScale(0.1f, 0.5f, vibrato: 5, fadeOut: false, randomness: 90);
    }

    public void deactiveButtonHint() => objectButtonSuggestion.Visible = false;
    public void deactiveButtonRefresh() => objectButtonRefresh.Visible = false;
    public void deactiveFinger() => objectFinger.Visible = false;
    public void activePanelTop() => panelTop.Visible = true;
    public void deactivePanelTop() => panelTop.Visible = false;
    public void setActive_ButtonPause(bool isActive) => buttonPause.Visible = isActive;
    public void setActivePanelTopBestScore(bool isActive) => panelTopBestScore.Visible = isActive;

    public void readyRefreshNotice() => objectTextRefresh.ready();

    public void runEffectFinger(bool isClickable)
    {
        objectFinger.Sprite = isClickable ? Icons.Finger : Icons.FingerPause;
        objectFinger.ShakeScale(0.2f, 1, randomness: 90);
    }

    public SlabButton getButtonPauseComponent() => buttonPause;
    public Slab getImageProcessTime() => processTimeScript.Bar;
    public SceneObject GetTransformCircleTopRight() => imageCircle_TopRight;
    public Box getImageCircleTopRight() => imageCircle_TopRight;

    public void setProcessTimeLeft(float timeLeft) => processTimeScript.start(timeLeft);
    public void plusProcessTime() => processTimeScript.plusTimeLeft();
    public void plusTimeUnitClock() => processTimeScript.plusTimeUnitClock();
    public void clickButtonAddTimeRoadMapGame() => processTimeScript.clickButtonAddTime();
    void deactiveButtonAddTimeRoadMapGame() => processTimeScript.deactiveButtonAddTime();
    public void doFillAmount_ImageProcessBar(float value, float timeFill) => processTimeScript.Bar.FillTo(value, timeFill);

    /// <summary>Shows a turn running out; the game keeps the turn's time itself.</summary>
    public void setFillProcessTime(float timeFill)
    {
        processTimeScript.Bar.Fill = 1;
        // The bar has just been set full, so it empties over the whole turn whatever it showed
        // before.
        doFillAmount_ImageProcessBar(0, timeFill);
    }

    // Along the top, the time bar takes the room that the two groups leave between them. It stays put when the scores go at the end.
    protected override void Arrange()
    {
        // Beside the board, buildBar has already given the clock its width. Once the scores are
        // hidden the left group is narrower, and measuring again would widen and move the clock.
        if (has(Hud.Beside) || !panelTopBestScore.Visible)
            return;
        panelTop.Size = Size;
        // Both groups must be arranged before their sizes are read below.
        counts.ArrangeAll();
        controls.ArrangeAll();
        // The two gaps on the right lie on either side of the controls. With counts 300 wide,
        // pause 80 and controls 160, left is 338 and right 302; a panel of 1280 leaves the clock
        // 640, centred 18 right of the middle.
        float left = Margin + counts.Size.X + Gap, right = Margin + buttonPause.Size.X + 2 * Gap + controls.Size.X + 8;
        processTimeScript.Sized(Size.X - left - right, processTimeScript.Size.Y).At((left - right) / 2, -Skin.TopBarHeight / 2);
        processTimeScript.ArrangeAll();
    }

    static Counter bonusCounter(Sprite icon)
    {
        var counter = new Counter(icon, 98, 40);
        counter.Label.ShowNumber(0, "+ ");
        return counter;
    }

    static void showBonus(Counter counter, int count)
    {
        counter.Label.ShowNumber(count, "+ ");
        counter.Icon.ShakeScale(0.2f, 1, randomness: 90);
    }

    /// <summary>
    /// True only when every bit of the part is set. ScoreGame is 56, so Time (8) passes, but
    /// LevelGame (15) fails because 56 &amp; 15 is 8.
    /// </summary>
    public bool has(Hud part) => (hud & part) == part;

    /// <summary>
    /// Null stands for a part that the mode lacks, and the groups are handed it in that part's
    /// place.
    /// </summary>
    SceneObject? shownFor(Hud part, SceneObject item) => has(part) ? item : null;

    Flow group(float gap, params IEnumerable<SceneObject?> items) => has(Hud.Beside) ? Flow.Column(gap, items) : Flow.Row(gap, items);

    void buildBar()
    {
        // Beside the board both limits are equal, so the label keeps the column's width. Along the
        // top it may shrink from 460 in steps of 4 for as long as the font stays as large.
        textLevel = has(Hud.Beside) ? new(sideWidth, sideWidth) : new(leastWidth: 0, mostWidth: 460);
        panelTopBestScore = group(10, counterScore, counterBestScore,
            shownFor(Hud.Bonus, group(6, counterPlusHeart, counterPlusHint, counterPlusRefresh)));
        counts = group(Gap, shownFor(Hud.Hearts, heartScript), shownFor(Hud.Level, textLevel), shownFor(Hud.Score, panelTopBestScore));
        controls = group(Gap + 8,
            shownFor(Hud.Circle, imageCircle_TopRight.With(new Box(Palette.Gold, 80, 80, 40) { Border = 5 }, imageAnimal_TopRight)),
            shownFor(Hud.Items, objectButtonSuggestion.Does(clickButtomSuggestion)),
            shownFor(Hud.Items, objectButtonRefresh.Does(clickButtonRefresh)),
            shownFor(Hud.Finger, objectFinger));
        // The finger turns to its pointing picture once play starts; that one is decoded now, not in the frame that first shows it.
        if (has(Hud.Finger))
            Icons.Finger.Decode();

        // The button is placed by its centre, hence the half width: at 80 wide pauseX is -62,
        // which leaves the margin of 22 at its right.
        float middle = -Skin.TopBarHeight / 2, pauseX = -Margin - buttonPause.Size.X / 2;
        buttonPause.Anchored(Anchor.TopRight, pauseX, middle).Does(pauseGame);
        // The pause button and the shuffle notice hang on the panel itself, so deactivePanelTop
        // does not hide them.
        this.With(panelTop.With(counts, controls), buttonPause, objectTextRefresh);
        if (has(Hud.Beside))
        {
            processTimeScript.Sized(sideWidth, processTimeScript.Size.Y);
            // Here the clock is the last entry of the counts column, so the column places it and
            // Arrange leaves it alone.
            counts.With(shownFor(Hud.Time, processTimeScript)).Pinned(Anchor.TopLeft, Margin, -Margin);
            // Pivoted at its top, the column grows downwards from below the pause button as
            // controls are added.
            controls.Anchored(Anchor.TopRight, pauseX, -Skin.TopBarHeight - 12).Pivot = Anchor.Top;
        }
        else
        {
            // Only a first place; Arrange sets the width and the offset once the groups have their
            // sizes.
            panelTop.With(shownFor(Hud.Time, processTimeScript.Anchored(Anchor.Top)));
            counts.Anchored(Anchor.TopLeft, Margin, middle).Pivot = Anchor.Left;
            // The right pivot keeps the edge next to the pause button fixed, so a control added by
            // a mode pushes the group leftwards, towards the clock.
            controls.Anchored(Anchor.TopRight, -Margin - buttonPause.Size.X - Gap - 8, middle).Pivot = Anchor.Right;
        }
    }
}
