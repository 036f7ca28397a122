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
    [InlineData(Language.Vietnamese, "Tiếp tế", "Ghép số", "Kawaii", "lục giác", "Trò chơi kết thúc", "tên giống nhau", "hồi thời gian")]
    [InlineData(Language.Japanese, "ステージ", "マージ", "アンブロック", "ロードマップ", "顔マーク", "ちょうと", "合わせ", "プレイ", "料理")]
    public void EachThingHasOneWordInEachLanguage(Language language, params string[] dropped)
    {
        string[] texts = [.. Phrases().Select(phrase => phrase.In(language))];
        Assert.All(dropped, word => Assert.DoesNotContain(texts, text => text.Contains(word)));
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
