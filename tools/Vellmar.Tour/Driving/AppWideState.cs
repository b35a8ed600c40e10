using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vellmar.Tour;

/// <summary>
/// The application keeps its app-wide state in static fields, which only a new process would renew. This notes their first
/// values and puts them back: writable fields are reassigned, and read-only collections that began empty are emptied.
/// </summary>
public static class AppWideState
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Action[] Restorers =
    [
        .. typeof(Application).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsEnum && !type.FullName!.Contains('<'))
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral)
            .Select(RestorerOf)
            .OfType<Action>(),
    ];

    public static void Reset()
    {
        foreach (var restore in Restorers) restore();
    }

    static Action? RestorerOf(FieldInfo field)
    {
        var first = field.GetValue(null);
        var isEmptyCollection = first is IEnumerable items and not (string or SceneObject) && !items.Cast<object>().Any();
        var clear = isEmptyCollection ? first!.GetType().GetMethod("Clear", BindingFlags.Instance | BindingFlags.Public, []) : null;
        if (field.IsInitOnly && clear is null) return null;
        return () =>
        {
            clear?.Invoke(first, null);
            if (!field.IsInitOnly) field.SetValue(null, first);
        };
    }
}
