namespace Tidelink.Game;

/// <summary>Ends the static board's game, once, when the win flag or the loss flag goes up.</summary>
public sealed class PanelWaitWin(
    WinDialog winPanel, AwardRow panelAward, GameOverDialog losePanel, SceneObject pauseButton, SceneObject parentUnits) : SceneObject
{
    Award? award;

    /// <summary>The outcome has been booked, and the item counts may have changed.</summary>
    public event Action? Ended;

    protected override void OnStart()
    {
        int level = GameStatic.dataSpec.level;
        award = LevelRules.AwardFor(level);
        winPanel.setActiveAward(award != null);
        winPanel.textNextLevel.Text = GameStatic.levelText(level + 1);
    }

    // A board that is cleared in the frame in which the time runs out is won, and not lost as well.
    protected override void OnUpdate()
    {
        if (GameStatic.isWin)
            end(win);
        else if (GameStatic.isLose)
            end(lose);
    }

    void end(Action ending)
    {
        GameStatic.isWin = GameStatic.isLose = false;
        pauseButton.Visible = Visible = false;
        ending();
        Ended?.Invoke();
    }

    void win()
    {
        if (award is { } won)
            panelAward.credit(won);
        Saved.Add(ref GameStatic.dataSpec.countWin, 1);
        Saved.Add(ref GameStatic.dataSpec.level, 1);
        GameStatic.saveData();
        ConnectParent.fadeAway(parentUnits);
        winPanel.Open();
    }

    void lose()
    {
        parentUnits.Visible = false;
        if (!LevelRules.ChargeLoss(LevelRules.DropSharedLevel))
            losePanel.showNoHeartLost();
        losePanel.Open();
    }
}
