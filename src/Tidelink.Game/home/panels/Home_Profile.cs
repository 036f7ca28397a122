/*
 * Shows the player's avatar, the tally of wins and losses, and the avatars to choose from. The
 * counts are read again at each showing, so games played since the last one are included.
 */
namespace Tidelink.Game;

public sealed class Home_Profile : HomePanel
{
    static readonly Phrase Heading = new("Profile", "Hồ sơ", "プロフィール");
    static readonly Phrase Wins = new("Wins", "Thắng", "勝ち"), Losses = new("Losses", "Thua", "負け");

    readonly Label textWin = Skin.Text("", 30, 104), textLose = Skin.Text("", 30, 104);

    /// <summary>
    /// The avatar list gets both the portrait made here and the home's picture, since a choice has
    /// to change the two together.
    /// </summary>
    public Home_Profile(Picture imageAvatarHome) : base(Heading)
    {
        var portrait = new LoadAvatarScript(150);
        static Flow Tally(Sprite icon, Phrase name, Label count) =>
            Skin.Well(Flow.Column(2, new Picture(icon, 58), count, Skin.Text(name, 20, 104)));

        Body.Add(Flow.Row(28,
            Flow.Column(20,
                Box.Disc(Palette.Gold, 220).With(Box.Disc(Palette.Blue.Top, 202), portrait),
                Flow.Row(12, Tally(Icons.Trophy, Wins, textWin), Tally(Icons.Named("heartLost"), Losses, textLose))),
            Skin.Well(new Home_Profile_Avatar(portrait, imageAvatarHome))));
    }

    protected override void OnShown()
    {
        base.OnShown();
        (textWin.Text, textLose.Text) = ($"{GameStatic.dataSpec.countWin}", $"{GameStatic.dataSpec.countLose}");
    }
}
