namespace Tidelink.Game;

/// <summary>The texts that many screens share. A screen's own stand in its own file.</summary>
public static class Texts
{
    public static readonly Phrase Play = new("Play", "Chơi", "あそぶ");
    public static readonly Phrase Ok = new("OK", "Đã hiểu", "OK");
    public static readonly Phrase Random = new("Random", "Ngẫu nhiên", "ランダム");
    public static readonly Phrase HowToPlay = new("How to play", "Cách chơi", "あそびかた");
    public static readonly Phrase Paused = new("Paused", "Tạm dừng", "ひとやすみ");
    public static readonly Phrase Continue = new("Continue", "Tiếp tục", "つづける");
    public static readonly Phrase YouWin = new("You win!", "Chiến thắng!", "クリア！");
    public static readonly Phrase GameOver = new("Game over", "Thua rồi!", "ゲームオーバー");
    public static readonly Phrase TryAgain = new("Try again", "Chơi lại", "もう一回");
    public static readonly Phrase Score = new("Score", "Điểm", "スコア");
    public static readonly Phrase Best = new("Best", "Kỷ lục", "ベスト");

    // The names that stand both on a mode's card and over its list of levels.
    public static readonly Phrase ThemedPuzzles = new("Themed Puzzles", "Giải đố theo chủ đề", "テーマパズル");
    public static readonly Phrase RoadMap = new("Road Map", "Hành trình", "せかいのたび");
    public static readonly Phrase Unblock = new("Unblock", "Đẩy khối", "ブロックはこび");
    public static readonly Phrase CollectAnimals = new("Collect Animals", "Sưu tầm động vật", "どうぶつあつめ");
}
