/*
 * Copies the content folder, file by file and with its relative paths, into a folder that the test
 * owns, and then swaps a text in one of the copied files. The source is read and not written, so a
 * test can break its copy freely.
 */
namespace Quorvex.Tests;

/// <summary>A copy of the content for a test to break.</summary>
internal static class ContentCopy
{
    public static string In(string folder)
    {
        var source = Content.FindFolder();
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return folder;
    }

    public static void Alter(string folder, string file, string sound, string broken)
    {
        var path = Path.Combine(folder, file);
        var text = File.ReadAllText(path);
        // Stops the test when the text to break is no longer in the file. Replace would then
        // change nothing and the test would judge sound content.
        Assert.Contains(sound, text);
        File.WriteAllText(path, text.Replace(sound, broken));
    }
}
