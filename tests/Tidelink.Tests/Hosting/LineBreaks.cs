namespace Tidelink.Tests;

/// <summary>Where a native reader would not break a line.</summary>
static class LineBreaks
{
    /// <summary>Words of more than one syllable, and the short phrases that read as one, which Vietnamese keeps on one line.</summary>
    public static readonly string[] VietnameseWords =
    [
        "bàn chơi", "màn chơi", "trò chơi", "chú bướm", "cánh trái", "cánh phải", "hoa văn", "cái bóng", "mũi tên", "lá cờ",
        "quả bóng", "xoáy nước", "đồng hồ", "bức tường", "đoạn thẳng", "ô trống", "ô sáng", "vỏ sò", "quốc gia", "thế giới",
        "thời gian", "sang ngang", "hàng ngang", "cột dọc", "hàng đỏ", "vùng đỏ", "thành hàng", "trước khi", "theo kịp",
        "miễn là", "đầy lại", "lấp đầy", "gộp lại", "biến mất", "giống nhau", "kề nhau", "với nhau", "đổi chỗ", "xáo trộn",
        "gợi ý", "không gợi ý", "nối được", "có đường", "đường đi", "ba hình", "hai số", "tối đa", "dọn sạch", "chuyển động",
        "dịch chuyển", "đứng yên", "tại chỗ", "mở khóa", "hết giờ", "hết lượt", "ghép đôi", "đếm ngược", "sưu tầm", "trao đổi",
        "sao chép", "liên kết", "bạn bè", "tiến độ", "hình ảnh", "hình dáng", "thong thả", "nhanh tay", "động vật", "giải đố",
        "chủ đề", "nâng cao", "du lịch", "huyền thoại", "uốn lượn", "dễ thương", "đá quý", "băng giá", "món ăn", "bộ hình",
        "đường vòng", "dọn hết", "bay đi", "quà xuân", "từng bộ", "hôm nay", "xin chào", "kiểu riêng", "mỗi cặp", "từng cặp",
        "từng giây", "không thể", "100 giây", "số 9", "số 10", "nhận quà", "hết cặp", "đâm vào", "lăn tới", "quầy trao đổi",
    ];

    static readonly HashSet<string> BoundWords = [.. VietnameseWords];

    /// <summary>Why a line may not end with the one text and go on with the other, or null where a reader would break it.</summary>
    public static string? Fault(Language language, string before, string after) => language switch
    {
        Language.Japanese => JapaneseFault(before[^1], after[0]),
        Language.Vietnamese => VietnameseFault(before, after),
        _ => null,
    };

    static string? JapaneseFault(char last, char first) =>
        "、。！？）」』・…".Contains(last) ? null
        : IsHiragana(first) ? "a particle or the kana of a word start a line"
        : "ァィゥェォッャュョー、。！？）」』".Contains(first) ? "a small kana or a mark starts a line"
        : IsKatakana(last) && IsKatakana(first) ? "a katakana word is split"
        : IsKanji(last) && IsKanji(first) ? "a word of kanji is split"
        : char.IsAsciiDigit(last) && IsKanji(first) ? "a number is parted from its counter"
        : null;

    static string? VietnameseFault(string before, string after)
    {
        string[] end = Words(before), start = Words(after);
        for (int taken = 1; taken <= Math.Min(2, end.Length); taken++)
        {
            for (int given = 1; given <= Math.Min(2, start.Length) && taken + given <= 3; given++)
            {
                string word = string.Join(' ', end[^taken..].Concat(start[..given]));
                if (BoundWords.Contains(word))
                    return $"'{word}' is split";
            }
        }
        return null;
    }

    /// <summary>A line's words in lower case, without marks, whether a plain or a no-break space parts them.</summary>
    static string[] Words(string line) =>
        [.. line.ToLowerInvariant().Split([' ', '\u00A0'], StringSplitOptions.RemoveEmptyEntries).Select(word => word.Trim(",.!?:;()".ToCharArray()))];

    static bool IsHiragana(char letter) => letter is >= '\u3041' and <= '\u309F';
    static bool IsKatakana(char letter) => letter is >= '\u30A0' and <= '\u30FF';
    static bool IsKanji(char letter) => letter is >= '\u4E00' and <= '\u9FFF';
}
