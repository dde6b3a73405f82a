using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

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
            foreach (
                var (type, mark) in Marked<TemplateAttribute, Type>(
                    game,
                    HandleKind.TypeDefinition,
                    game.ManifestModule.ResolveType
                )
            )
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
            foreach (
                var (method, mark) in Marked<ResourceAttribute, MethodInfo>(
                    game,
                    HandleKind.MethodDefinition,
                    ResolveMethod
                )
            )
                providers.Add((mark.Prefix, method.CreateDelegate<Func<string, object?>>()));
            providers.Sort((a, b) => b.Prefix.Length - a.Prefix.Length);

            MethodInfo ResolveMethod(int token) => (MethodInfo)game.ManifestModule.ResolveMethod(token)!;
        }

        // The marks are found in the assembly's metadata, and only their members are reflected upon: asking every
        // type for its methods would build the runtime's cache of every method of every type, megabytes of it.
        private static IEnumerable<(T Member, TMark Mark)> Marked<TMark, T>(
            Assembly game,
            HandleKind kind,
            Func<int, T> resolve
        )
            where TMark : Attribute
            where T : MemberInfo
        {
            var reader = Metadata(game);
            var tokens = new SortedSet<int>();
            foreach (var handle in reader.CustomAttributes)
            {
                var attribute = reader.GetCustomAttribute(handle);
                if (attribute.Parent.Kind == kind && IsOf<TMark>(reader, attribute.Constructor))
                    tokens.Add(MetadataTokens.GetToken(attribute.Parent));
            }
            foreach (var token in tokens)
            {
                var member = resolve(token);
                foreach (var mark in member.GetCustomAttributes<TMark>(inherit: false))
                    yield return (member, mark);
            }
        }

        private static unsafe MetadataReader Metadata(Assembly game) =>
            game.TryGetRawMetadata(out var blob, out var length)
                ? new MetadataReader(blob, length)
                : throw new InvalidOperationException($"{game.GetName().Name} has no metadata to search.");

        private static bool IsOf<TMark>(MetadataReader reader, EntityHandle constructor)
        {
            (StringHandle Name, StringHandle Space) type;
            if (constructor.Kind == HandleKind.MethodDefinition)
            {
                var method = reader.GetMethodDefinition((MethodDefinitionHandle)constructor);
                var definition = reader.GetTypeDefinition(method.GetDeclaringType());
                type = (definition.Name, definition.Namespace);
            }
            else if (
                constructor.Kind == HandleKind.MemberReference
                && reader.GetMemberReference((MemberReferenceHandle)constructor).Parent
                    is { Kind: HandleKind.TypeReference } parent
            )
            {
                var reference = reader.GetTypeReference((TypeReferenceHandle)parent);
                type = (reference.Name, reference.Namespace);
            }
            else
                return false;
            return reader.StringComparer.Equals(type.Name, typeof(TMark).Name)
                && reader.StringComparer.Equals(type.Space, typeof(TMark).Namespace ?? "");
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
