/*
 * Counts a game's seconds down and shows them as the bar's fill. Calling start sets the time and
 * lets OnUpdate take off each unpaused frame's share; at zero the countdown stops and the game is
 * ended. In a road map game, an offer to trade hearts for seconds comes up once when time runs
 * low.
 */
namespace Tidelink.Game;

/// <summary>The time bar. It counts down once it has been given a time; a turn-based game drives its fill instead.</summary>
public sealed class ProcessTime : TimeBar
{
    const float timeOfOffer = 30;
    const float OfferWidth = 210;

    readonly SlabButton buttonAddTime;
    bool isAddTime, isRunning;

    public ProcessTime()
    {
        var offer = Flow.Row(4,
            Skin.Caption($"+{GameStatic.timePlusAddButton}s", 28, 92, outline: Palette.Orange.Lip),
            new Picture(Icons.Heart, 36),
            Skin.Caption($"-{GameStatic.minusHeartToAddtime}", 26, 42, outline: Palette.Orange.Lip));
        buttonAddTime = new SlabButton(Palette.Orange, OfferWidth, 58).Showing(offer).Named("AddTime").Does(clickButtonAddTime);
        // It covers the end of the bar, which is empty by then.
        Add(buttonAddTime.Anchored(Anchor.Right, 3 - OfferWidth / 2).Hidden());
    }

    public float timeLeft { get; private set; }
    public float timeMax { get; private set; }

    public void start(float seconds) => (timeLeft, timeMax, isRunning, Bar.Fill) = (seconds, seconds, true, 1);

    public void plusTimeLeft() => giveBack(GameStatic.timePlus);

    public void plusTimeUnitClock() => giveBack(GameStatic.timeOfUnitTimePlus);

    public void deactiveButtonAddTime() => buttonAddTime.Visible = false;

    public void clickButtonAddTime()
    {
        if (GameStatic.isPause)
            return;
        deactiveButtonAddTime();
        GameStatic.dataSpec.heart -= GameStatic.minusHeartToAddtime;
        GameStatic.saveData();
        PanelParent.panelParentStatic!.updateHeartData();
        timeLeft += GameStatic.timePlusAddButton;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Until start is called the fill is left alone, so a turn-based game can set it and still
        // get its colour from the base call.
        if (!isRunning || GameStatic.isPause)
            return;
        timeLeft -= Clock.Delta;
        Bar.Fill = timeLeft / timeMax;
        if (timeLeft <= 0)
        {
            // Cleared before the call, so that later frames don't end the game again.
            isRunning = false;
            PanelParent.panelParentStatic!.gameOver();
        }
        else if (RoadMapStatic.isRoadMapGame && !isAddTime && timeLeft <= timeOfOffer)
        {
            // Set even when hearts are too few, so hearts gained later don't bring the offer back.
            isAddTime = true;
            buttonAddTime.Visible = GameStatic.dataSpec.heart >= GameStatic.minusHeartToAddtime;
            buttonAddTime.ShakeScale(0.6f, 0.4f);
        }
    }

    /// <summary>
    /// Never goes above the starting time: with 95 of 100 seconds left, 10 more gives 100.
    /// </summary>
    void giveBack(float seconds) => timeLeft = Math.Min(timeMax, timeLeft + seconds);
}
