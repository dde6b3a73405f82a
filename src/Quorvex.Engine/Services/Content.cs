using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvex.Engine;

/// <summary>A content file that cannot be used; the message names the file and the place in it.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Reads the plain-text files of the content folder.</summary>
public static class Content
{
    /// <summary>Enums by name, colours as "#rrggbb", vectors as [x, y], sprites and templates by their paths.</summary>
    public static JsonSerializerOptions JsonOptions { get; } =
        new()
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters =
            {
                new JsonStringEnumConverter(),
                new VectorConverter(),
                new NameConverter<Color>(Color.Parse),
                new NameConverter<Sprite>(Art.Get),
                new NameConverter<Template>(Template.At),
            },
        };

    public static string Folder => Launch.Current.Options.ContentFolder;

    /// <summary>
    /// Prepares the reading of some types on another core, since the first file of a type takes many times as long as
    /// the next. Any thread may call it.
    /// </summary>
    public static void WarmUpJson(params Type[] types)
    {
        foreach (var type in types)
            JsonOptions.GetTypeInfo(type);
    }

    public static bool Exists(string path) => File.Exists(Path.Combine(Folder, path));

    public static string Text(string path) => File.ReadAllText(Path.Combine(Folder, path));

    /// <summary>The paths of a folder's files, its subfolders' too, in a fixed order.</summary>
    public static IEnumerable<string> Files(string folder, string pattern) =>
        Directory
            .EnumerateFiles(Path.Combine(Folder, folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    public static T Json<T>(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Text(path), JsonOptions)
                ?? throw new ContentException($"{path}: the file holds nothing");
        }
        catch (JsonException error)
        {
            throw new ContentException($"{path}, line {error.LineNumber + 1}, at {error.Path}: {error.Message}", error);
        }
    }

    /// <summary>The nearest "content" folder at or above the program's own.</summary>
    public static string FindFolder()
    {
        // A Mac's app bundle keeps it among its resources, beside the folder of the program.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            foreach (var content in (string[])["content", "Resources/content"])
            {
                if (Directory.Exists(Path.Combine(folder.FullName, content, "art")))
                    return Path.Combine(folder.FullName, content);
            }
        }
        throw new ContentException("The content folder was not found beside or above the program.");
    }

    private sealed class NameConverter<T>(Func<string, T> resolve) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return resolve(reader.GetString()!);
            }
            catch (FormatException error)
            {
                throw new JsonException(error.Message, error);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value?.ToString());
    }

    private sealed class VectorConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("Expected [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
    }
}
