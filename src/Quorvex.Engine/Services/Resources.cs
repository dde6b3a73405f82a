using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvex.Engine;

/// <summary>Makes a node class with a parameterless constructor the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Makes a static method serve every path under a prefix: it takes the rest, and returns the asset or null.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ResourceAttribute(string prefix) : Attribute
{
    public string Prefix => prefix;
}

/// <summary>Assets by path: a marked class or method of the game, else the JSON file of that path.</summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<Assembly, Catalogue> catalogues = new();
    private static readonly PerLaunch<Dictionary<string, object>> loaded = new(() => []);

    private static Catalogue Known => catalogues.GetOrAdd(Launch.Current.Options.Game, game => new Catalogue(game));

    /// <summary>Searches a game's assembly ahead of its launch. Any thread may call it.</summary>
    public static void Preload(Assembly game) => catalogues.GetOrAdd(game, _ => new Catalogue(game));

    /// <summary>The asset, shared by all who load it; null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (!loaded.Value.TryGetValue(path, out var asset))
        {
            asset = Known.Find(path) ?? (Content.Exists(path + ".json") ? Content.Json<T>(path + ".json") : null);
            if (asset is not null)
                loaded.Value[path] = asset;
        }
        return asset as T;
    }

    /// <summary>The asset, which the content must hold: a table the game cannot do without.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new ContentException($"{path}.json is missing");

    /// <summary>Makes a node from the template at a path, under a parent or else in the scene.</summary>
    public static T Instantiate<T>(string path, Node? parent = null)
        where T : Node => (T)Template.At(path).Instantiate(parent);

    private sealed class Catalogue
    {
        private readonly List<(string Prefix, Func<string, object?> Load)> providers = [];

        public Catalogue(Assembly game)
        {
            const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
            foreach (var type in game.GetTypes())
            {
                foreach (var mark in type.GetCustomAttributes<TemplateAttribute>())
                    Templates.Add(
                        mark.Path,
                        new Template(
                            mark.Path,
                            () =>
                                (Node)
                                    Activator.CreateInstance(
                                        type,
                                        BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions,
                                        null,
                                        null,
                                        null
                                    )!
                        )
                    );
                foreach (var method in type.GetMethods(statics))
                foreach (var mark in method.GetCustomAttributes<ResourceAttribute>())
                    providers.Add((mark.Prefix, method.CreateDelegate<Func<string, object?>>()));
            }
            providers.Sort((a, b) => b.Prefix.Length - a.Prefix.Length);
        }

        public Dictionary<string, Template> Templates { get; } = [];

        public object? Find(string path)
        {
            if (Templates.TryGetValue(path, out var template))
                return template;
            foreach (var (prefix, load) in providers)
            {
                if (path.StartsWith(prefix, StringComparison.Ordinal) && load(path[prefix.Length..]) is { } asset)
                    return asset;
            }
            return null;
        }
    }
}
