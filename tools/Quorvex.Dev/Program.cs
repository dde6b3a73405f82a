/*
 * Starts the command-line tool. Main has All find the IDevCommand classes of this assembly by
 * reflection, adds the command each one creates to the root and returns the exit code. All uses
 * Activator, so a class it finds needs a public parameterless constructor.
 */
using System.CommandLine;

namespace Quorvex.Dev;

/// <summary>One command of <c>./dev</c>.</summary>
public interface IDevCommand
{
    Command Create();
}

internal static class Program
{
    /// <summary>One of each class of this tool that implements <typeparamref name="T"/>.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Program)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);

    private static int Main(string[] arguments)
    {
        var root = new RootCommand("Pictures, checks, benchmarks and scripted players for Quorvex.");
        foreach (var command in All<IDevCommand>())
            root.Subcommands.Add(command.Create());
        return root.Parse(arguments).Invoke();
    }
}
