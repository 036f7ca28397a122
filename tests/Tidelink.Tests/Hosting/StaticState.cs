using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidelink.Tests;

/// <summary>Puts every assignable static of the game back to what it is when the process starts.</summary>
static class StaticState
{
    static readonly (FieldInfo Field, object? Value)[] AtStart =
    [
        .. from type in typeof(GameApp).Assembly.GetTypes()
           where !type.ContainsGenericParameters && !type.Name.StartsWith('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           where member is { IsInitOnly: false, IsLiteral: false }
           select (member, member.GetValue(null)),
    ];

    public static void Reset()
    {
        foreach (var (field, value) in AtStart)
            field.SetValue(null, value);
    }
}
