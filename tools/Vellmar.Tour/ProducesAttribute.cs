using System.Reflection;

namespace Vellmar.Tour;

/// <summary>Marks a method that takes a <see cref="Guide"/> as a leg of the tour, and names the stops that it makes.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StopsAttribute(params string[] names) : ProducesAttribute(names);

/// <summary>Marks a method that takes a <see cref="Bench"/> as a measurement, and names the figures that it reports.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class FiguresAttribute(params string[] names) : ProducesAttribute(names);

public abstract class ProducesAttribute(string[] names) : Attribute
{
    public IReadOnlyList<string> Names => names;

    /// <summary>Runs every marked method that produces a name with the prefix; a failure does not stop the others.</summary>
    public static bool RunAll<TAttribute, TArgument>(string prefix, TArgument argument, Action afterEach)
        where TAttribute : ProducesAttribute
    {
        var methods = typeof(ProducesAttribute).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
            .Where(method => method.GetCustomAttribute<TAttribute>()?.Names.Any(name => name.StartsWith(prefix)) == true)
            .ToList();
        if (methods.Count == 0) Console.Error.WriteLine($"No name begins with '{prefix}'.");

        var succeeded = methods.Count > 0;
        foreach (var method in methods)
        {
            try
            {
                method.CreateDelegate<Action<TArgument>>()(argument);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{method.DeclaringType!.Name}.{method.Name} failed: {exception}");
                succeeded = false;
            }
            afterEach();
        }
        return succeeded;
    }
}
