namespace Tidelink.Game;

/// <summary>A picture theme's emblem over its name.</summary>
public class ThemeButton : SlabButton
{
    static readonly (string Vietnamese, string Japanese)[] Translations =
    [
        ("Động vật", "どうぶつ"), ("Trái cây", "くだもの"), ("Động vật 2", "どうぶつ2"), ("Thiên nhiên", "しぜん"),
        ("Vui nhộn", "おもしろ"), ("Côn trùng", "むし"), ("Dễ thương", "かわいい"), ("Zuri", "ズリ"),
        ("Mùa đông", "ふゆ"), ("Đồ vật", "いろいろ"), ("Nông trại", "ぼくじょう"), ("Mùa xuân", "はる"),
        ("Món ăn", "たべもの"), ("Bướm & hoa", "ちょうと花"), ("Xe cộ", "のりもの"), ("Nấm & quả mọng", "きのことベリー"),
        ("Du lịch", "りょこう"), ("Chó", "いぬ"), ("Mèo", "ねこ"), ("Cá", "さかな"),
        ("Thú chibi", "ちびどうぶつ"), ("Mặt thú", "どうぶつの顔"), ("Mùa thu", "あき"), ("Mùa hè", "なつ"),
        ("Ban nhạc thú", "森の音楽隊"), ("Emoji", "絵文字"), ("Kẹo ngọt", "おかし"), ("Động vật 3", "どうぶつ3"),
    ];

    public ThemeButton(int theme, float height) : base(Palette.Cream, 150, height)
    {
        var pictures = GameStatic.themes[theme];
        var name = new Phrase(pictures.Name, Translations[theme].Vietnamese, Translations[theme].Japanese);
        Showing(Flow.Column(-2, new Picture(pictures[0], height - 50), Skin.Text(name, 17, 138, 38)).At(0, -3));
    }

    public static bool IsChosen(int theme) => GameStatic.settingSpec.arrModeGameChoice[theme] != SettingSpec.notChosen;
}

/// <summary>Starts the classic game with its theme.</summary>
public sealed class ButtonPlayHandleHideShow(int theme) : ThemeButton(theme, 124)
{
    public int modeGame { get; } = theme;
}
