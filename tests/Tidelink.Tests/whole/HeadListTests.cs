/*
 * Checks by reflection that the doc comments heading two base classes stay complete. The compiled
 * types supply the names, overridable members from one and public members from the other, and the
 * source text supplies the names listed. The check runs one way: a listed name that no longer
 * exists passes.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tidelink.Tests;

/// <summary>The lists at the heads of the two large bases name everything a game may override or call there.</summary>
public partial class HeadListTests
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void EveryHookOfTheManagerAndEveryPublicMemberOfThePanelStandsInItsHeadList()
    {
        var hooks = typeof(ConnectParent).GetMembers(Declared).Where(IsHook).Select(member => member.Name);
        var calls = typeof(PanelParent).GetMembers(Declared).Where(IsPublic).Select(member => member.Name);
        string[] unlisted = [.. Unlisted(hooks, "board/ConnectParent.cs"), .. Unlisted(calls, "board/panel/PanelParent.cs")];
        Assert.True(unlisted.Length == 0, "Not in the head lists: " + string.Join(", ", unlisted));
    }

    static string[] Unlisted(IEnumerable<string> names, string file)
    {
        // Only the first remarks block in the file is read; without one the group is empty, so
        // each name is reported instead of the test passing.
        string head = HeadPattern().Match(File.ReadAllText(Path.Combine(SourceCode.Game, file))).Groups[1].Value;
        var listed = NamePattern().Matches(head).Select(match => match.Groups[1].Value).ToHashSet();
        // Overloads share a name, so one listing covers them together.
        return [.. names.Distinct().Where(name => !listed.Contains(name)).Order(StringComparer.Ordinal).Select(name => $"{file}: {name}")];
    }

    // What a game overrides: virtual where it is first declared, and not closed again there.
    static bool IsHook(MemberInfo member) => member is not MethodInfo { IsSpecialName: true } && Accessors(member).Any(method =>
        method is { IsVirtual: true, IsFinal: false, IsPrivate: false } && method.GetBaseDefinition().DeclaringType == typeof(ConnectParent));

    /// <summary>
    /// Accessor methods are special names and drop out here, so a property is reported once, under
    /// its own name; one public accessor is enough.
    /// </summary>
    static bool IsPublic(MemberInfo member) => member switch
    {
        ConstructorInfo => false,
        MethodInfo method => method is { IsPublic: true, IsSpecialName: false },
        FieldInfo field => field.IsPublic,
        PropertyInfo or EventInfo => Accessors(member).Any(method => method.IsPublic),
        _ => false,
    };

    /// <summary>
    /// Non-public accessors are included so that a protected virtual property still counts as a
    /// hook.
    /// </summary>
    static IEnumerable<MethodInfo> Accessors(MemberInfo member) => member switch
    {
        MethodInfo method => [method],
        PropertyInfo property => property.GetAccessors(nonPublic: true),
        EventInfo happening => [happening.AddMethod!],
        _ => [],
    };

    [GeneratedRegex(@"<remarks>([\s\S]*?)</remarks>")]
    private static partial Regex HeadPattern();

    /// <summary>
    /// Just a bare name matches: a name written with parentheses or a dot inside the tag counts as
    /// unlisted.
    /// </summary>
    [GeneratedRegex(@"<c>(\w+)</c>")]
    private static partial Regex NamePattern();
}
