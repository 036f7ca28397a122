namespace Tidelink.Game;

// The score of the score games, and the items that it earns.
public abstract partial class ConnectParent
{
    public int score;
    public int plusHeart, plusHints, plusRefresh;

    int plusHeartWhenEqual, plusHintsWhenEqual, plusRefreshWhenEqual;

    protected void setScore() => panel.setScore(score);

    protected void setBestScore(int bestScore) => panel.setBestScore(bestScore);

    public void setDataStartGameBestScore(int plusHeartWhenEqual, int plusHintsWhenEqual, int plusRefreshWhenEqual)
    {
        this.plusHeartWhenEqual = plusHeartWhenEqual;
        this.plusHintsWhenEqual = plusHintsWhenEqual;
        this.plusRefreshWhenEqual = plusRefreshWhenEqual;
    }

    /// <summary>Scores, and earns an item when the score lands exactly on a multiple of its threshold.</summary>
    public virtual void setDataTextWhenConnectSuccessfully(int plusScore)
    {
        score += plusScore;
        setScore();
        if (score % plusHeartWhenEqual == 0)
            panel.setTextPlusHeart_PanelTopBestScore(++plusHeart);
        if (score % plusHintsWhenEqual == 0)
            panel.setTextPlusHint_PanelTopBestScore(++plusHints);
        if (score % plusRefreshWhenEqual == 0)
            panel.setTextPlusRefresh_PanelTopBestScore(++plusRefresh);
    }

    /// <summary>Raises a best score that was beaten, and saves the record that holds it, whichever that is.</summary>
    protected void keepBestScore(ref int best)
    {
        if (score <= best)
            return;
        best = score;
        GameStatic.saveRecordHolding(ref best);
    }

    /// <summary>
    /// The end of a game with score bonuses: keeps a beaten best score in its own record, fills the score panel, and
    /// credits the items, which the main record holds and saves.
    /// </summary>
    protected void recordScore(ref int best)
    {
        keepBestScore(ref best);
        panel.setDataWhenGameOver_BestScore(best, score, plusHeart, plusHints, plusRefresh, canSave: true);
    }
}
