using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tidelink.Tests;

/// <summary>The texts of every screen, read together.</summary>
public sealed partial class TextTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void JapaneseUsesFullWidthPunctuationThroughout()
    {
        Phrase[] translated = [.. Phrases().Where(phrase => phrase.Japanese != phrase.English)];
        Assert.True(translated.Length > 150, $"Only {translated.Length} texts were found.");
        Assert.All(translated, phrase => Assert.False(HalfWidthMark().IsMatch(TagsAndParameters().Replace(phrase.Japanese, "")),
            $"'{phrase.Japanese}' has a half-width mark."));
    }

    /// <summary>The words that gave way to the one kept for the same thing.</summary>
    [Theory]
    [InlineData(Language.Vietnamese, "Tiếp tế", "Ghép số", "Kawaii", "lục giác", "Trò chơi kết thúc", "tên giống nhau", "hồi thời gian",
        "Đồng ý", "quả mọng", "thần tiên")]
    [InlineData(Language.Japanese, "ステージ", "マージ", "アンブロック", "ロードマップ", "顔マーク", "ちょうと", "合わせ", "プレイ", "料理",
        "解放", "一時停止", "もう一度", "追加", "のごはん", "無料")]
    public void EachThingHasOneWordInEachLanguage(Language language, params string[] dropped)
    {
        // Words bound by a no-break space are the same words.
        string[] texts = [.. Phrases().Select(phrase => phrase.In(language).Replace('\u00A0', ' '))];
        Assert.All(dropped, word => Assert.DoesNotContain(texts, text => text.Contains(word)));
    }

    /// <summary>Every text, laid out in boxes from a few letters wide to a long line, breaks only where a reader would.</summary>
    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.Vietnamese)]
    public void EveryTextBreaksOnlyBetweenPhrases(Language language)
    {
        Localization.Current = language;
        string[] faults =
        [
            .. from phrase in Phrases()
               from width in Enumerable.Range(3, 28).Select(letters => letters * 20f)
               from wrap in new Label(phrase, 20, width, 1000) { Wraps = true }.Breaks
               let fault = LineBreaks.Fault(language, wrap.Before, wrap.After)
               where fault != null
               select $"{wrap.Before} | {wrap.After}: {fault}",
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>Every phrase that a screen holds in a static field, in a mode's name or in a table, and the theme names.</summary>
    static IEnumerable<Phrase> Phrases() =>
        typeof(Texts).Assembly.GetTypes()
            .Where(type => !type.IsGenericTypeDefinition && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => HoldsPhrases(field.FieldType))
            .SelectMany(field => Within(field.GetValue(null)))
            .Concat(Enumerable.Range(0, GameStatic.lengthModeGame).Select(GameStatic.themeName))
            .Distinct();

    static bool HoldsPhrases(Type type) =>
        type == typeof(Phrase) || type == typeof(Mode) || type.IsArray && HoldsPhrases(type.GetElementType()!) || type.GetGenericArguments().Any(HoldsPhrases);

    static IEnumerable<Phrase> Within(object? value) => value switch
    {
        Phrase phrase => [phrase],
        Mode mode => [mode.Name],
        ITuple tuple => Enumerable.Range(0, tuple.Length).SelectMany(index => Within(tuple[index])),
        IEnumerable items and not string => items.Cast<object?>().SelectMany(Within),
        _ => [],
    };

    [GeneratedRegex(@"<[^>]*>|\{\w+\}")]
    private static partial Regex TagsAndParameters();

    [GeneratedRegex(@"[!-/:-@\[-`{-~]")]
    private static partial Regex HalfWidthMark();
}
