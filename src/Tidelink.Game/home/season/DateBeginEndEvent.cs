namespace Tidelink.Game;

/// <summary>What it holds is there only during the season.</summary>
public sealed class DateBeginEndEvent() : Flow(perRow: 1, gap: 0)
{
    protected override void OnStart()
    {
        var currentDate = Clock.Today;
        Visible = Home_PanelEvent.dateBegin <= currentDate && currentDate <= Home_PanelEvent.dateEnd;
    }
}
