namespace Tidelink.Game;

// The bookkeeping of the games that are played level by level.
public abstract partial class ConnectParent
{
    Award? award;

    protected void setLevel(string text) => panel.setTextLevel(text);

    protected void setNextLevel(string text) => panel.setTextNextLevel(text);

    public void setProcessTimeLeft(float timeLeft) => panel.setProcessTimeLeft(timeLeft);

    /// <summary>Sets the texts of a level, and what <see cref="recordWin"/> will pay for it.</summary>
    protected void showLevel(string text, string nextText, Award? awardForWin)
    {
        award = awardForWin;
        setLevel(text);
        setNextLevel(nextText);
        panel.setTextSuggestionRefresh();
        panel.setActiveAward(award != null);
    }

    /// <summary>A numbered level with the standard award, under the mode's title if it has one.</summary>
    protected void showLevel(int level, string? title = null)
    {
        string text = GameStatic.levelText(level);
        showLevel(title == null ? text : $"{title}\n{text}", GameStatic.levelText(level + 1), LevelRules.AwardFor(level));
    }

    /// <summary>Shows and credits the level's award, without saving.</summary>
    protected void creditAward()
    {
        if (award is var (hearts, hints, shuffles))
            panel.setDataWin_PanelAward(hearts, hints, shuffles, canSave: false);
    }

    /// <summary>Credits the award, counts the win and saves the main record. Raise the mode's own level first.</summary>
    protected void recordWin()
    {
        creditAward();
        Saved.Add(ref GameStatic.dataSpec.countWin, 1);
        GameStatic.saveData();
    }

    /// <summary>Takes a heart or else runs the other penalty, counts the loss and saves the main record.</summary>
    protected static void recordLoss(Action? withoutHeart = null)
    {
        if (!LevelRules.ChargeLoss(withoutHeart))
            panel.setGameOverImageNotHeart();
        panel.updateHeartData();
    }

    /// <summary>A win on the level counter that the level modes share.</summary>
    protected void winSharedLevel()
    {
        Saved.Add(ref GameStatic.dataSpec.level, 1);
        recordWin();
    }

    protected static void loseSharedLevel() => recordLoss(LevelRules.DropSharedLevel);
}
