using System.Reflection;

namespace Fourlane.Desktop;

/// <summary>Takes the Inter font files out of the package that they are shipped in.</summary>
internal static class FontFiles
{
    private static readonly Dictionary<string, byte[]> Files = Unpack();

    public static byte[] Of(FontWeight weight) => Files[weight switch
    {
        FontWeight.Regular => "/Assets/Inter-Regular.ttf",
        FontWeight.Medium => "/Assets/Inter-SemiBold.ttf",
        _ => "/Assets/Inter-Bold.ttf",
    }];

    /// <summary>
    /// The archive is an index's length, then the index (version, count, and path, offset and length of each file), then the
    /// files.
    /// </summary>
    private static Dictionary<string, byte[]> Unpack()
    {
        var package = Assembly.Load(ReadResource(typeof(FontFiles).Assembly, "Fonts"));
        var archive = ReadResource(package, package.GetManifestResourceNames().Single(name => name.StartsWith('!')));
        using var index = new BinaryReader(new MemoryStream(archive));
        var start = sizeof(int) + index.ReadInt32();
        _ = index.ReadInt32();
        var files = new Dictionary<string, byte[]>();
        for (var left = index.ReadInt32(); left > 0; left--)
        {
            files.Add(index.ReadString(), archive.AsSpan(start + index.ReadInt32(), index.ReadInt32()).ToArray());
        }

        return files;
    }

    private static byte[] ReadResource(Assembly assembly, string name)
    {
        using var reader = new BinaryReader(assembly.GetManifestResourceStream(name)!);
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }
}
