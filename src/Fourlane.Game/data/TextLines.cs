using System.Reflection;

namespace Fourlane.Game;

/// <summary>
/// Reads the text files of a folder, embedded in an assembly: each line holds texts joined by "|", and a line that starts
/// with # is a comment. A text is trimmed, unless it is quoted to keep the blanks at its ends; "\n" in one is a line break.
/// </summary>
public static class TextLines
{
    public static IEnumerable<string[]> Read(Assembly assembly, string folder)
    {
        var marker = $".{folder.Replace('/', '.')}.";
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.Contains(marker)).Order(StringComparer.Ordinal))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            while (reader.ReadLine() is { } line)
            {
                if (line.Length > 0 && line[0] != '#')
                {
                    yield return Array.ConvertAll(line.Split('|', StringSplitOptions.TrimEntries), Unwrap);
                }
            }
        }
    }

    private static string Unwrap(string text) =>
        (text.Length > 1 && text[0] == '"' && text[^1] == '"' ? text[1..^1] : text).Replace("\\n", "\n", StringComparison.Ordinal);
}
