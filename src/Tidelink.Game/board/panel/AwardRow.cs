namespace Tidelink.Game;

/// <summary>The hearts, hints and shuffles that a game has won. It stays hidden until there are some.</summary>
public sealed class AwardRow : Flow
{
    public AwardRow() : base(perRow: 3, gap: 24) => Visible = false;

    /// <summary>Adds the award to the main record, without saving, and shows it.</summary>
    public void credit(Award award)
    {
        credit(TypeSupport.Heart, award.Hearts);
        credit(TypeSupport.Hint, award.Hints);
        credit(TypeSupport.Refresh, award.Shuffles);
    }

    void credit(TypeSupport item, int amount)
    {
        if (amount <= 0)
            return;
        Saved.Add(ref item.Count(), amount);
        Add(Skin.Token(item.Icon(), Skin.Text($"+{amount}", 28, 78)));
        Visible = true;
    }
}
