/*
 * Counts the level's time down outside pauses, shows the share that is left, and raises the loss
 * flag at zero.
 */
namespace Tidelink.Game;

/// <summary>The static board's time bar. A bonus earned just before a pause is paid after it.</summary>
public sealed class ProgressAction(float width) : TimeBar(width)
{
    public static float timeLeft;

    public float timeMax { get; private set; }

    protected override void OnStart() => timeMax = timeLeft = LevelRules.TimeFor(GameStatic.dataSpec.level) + LevelRules.TakeRetryBonus();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (GameStatic.isPause)
            return;
        if (timeLeft > 0)
        {
            timeLeft -= Clock.Delta;
            Bar.Fill = timeLeft / timeMax;
        }
        if (timeLeft <= 0)
            GameStatic.isLose = true;
        if (ConnectStatic.isConnectSuccessful)
        {
            ConnectStatic.isConnectSuccessful = false;
            // Capped at the starting time: if that were 100, with 95 left and a bonus of 10, the
            // bar would go to 100, not 105.
            timeLeft = Math.Min(timeMax, timeLeft + GameStatic.timePlus);
        }
    }
}
