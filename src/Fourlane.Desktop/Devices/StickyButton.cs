using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using Raylib_cs;

namespace Fourlane.Desktop;

/// <summary>
/// Keeps a press of the left mouse button until it is read, so that a click that went down and up between two polls is not
/// lost. GLFW, inside the window library, can do that, but the library links it in without exporting it: its functions are
/// found in the symbol table that the Linux build of the library keeps. Where there is none, a press is seen only while held.
/// </summary>
internal static unsafe class StickyButton
{
    private const int StickyMouseButtons = 0x00033003;
    private const int LeftButton = 0;
    private const int Press = 1;

    private static delegate* unmanaged<nint, int, int> getMouseButton;
    private static nint window;

    /// <summary>Asks GLFW to keep presses for the game's window. Call it once the window is open.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsLinux() || FindLibrary() is not var (path, start))
        {
            return;
        }

        // The window library hands out its window itself; only the two functions have to be looked up.
        var symbols = Symbols(File.ReadAllBytes(path), "glfwSetInputMode", "glfwGetMouseButton");
        window = (nint)Raylib.GetWindowHandle();
        if (symbols.Count < 2 || window == 0)
        {
            return;
        }

        ((delegate* unmanaged<nint, int, int, void>)(start + symbols["glfwSetInputMode"]))(window, StickyMouseButtons, 1);
        getMouseButton = (delegate* unmanaged<nint, int, int>)(start + symbols["glfwGetMouseButton"]);
    }

    /// <summary>Whether the left button is down, or went down since the last call.</summary>
    public static bool WasDown() => getMouseButton != null && window != 0 && getMouseButton(window, LeftButton) == Press;

    /// <summary>The file of the loaded window library and the address at which it begins.</summary>
    private static (string Path, nint Start)? FindLibrary()
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            // start-end permissions offset device inode path
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length == 6 && fields[5].EndsWith("/libraylib.so", StringComparison.Ordinal) && IsZero(fields[2]))
            {
                var start = ulong.Parse(fields[0].Split('-')[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                return (fields[5], (nint)start);
            }
        }

        return null;

        static bool IsZero(string hex) => hex.All(digit => digit == '0');
    }

    /// <summary>The offsets of the named functions in a 64-bit little-endian ELF file's symbol table.</summary>
    private static Dictionary<string, long> Symbols(ReadOnlySpan<byte> elf, params string[] names)
    {
        var found = new Dictionary<string, long>();
        // "\x7fELF", then 64 bits and little-endian
        if (elf.Length < 64 || Int(elf, 0) != 0x464C457F || elf[4..6] is not [2, 1])
        {
            return found;
        }

        var (sections, sectionSize) = ((int)Long(elf, 0x28), BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3A..]));
        for (var i = 0; i < BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3C..]); i++)
        {
            var section = elf[(sections + i * sectionSize)..];
            if (Int(section, 4) != 2)
            {
                continue; // not the symbol table
            }

            var table = elf.Slice((int)Long(section, 24), (int)Long(section, 32));
            var strings = elf[(int)Long(elf[(sections + Int(section, 40) * sectionSize)..], 24)..];
            for (var entry = table; entry.Length >= 24; entry = entry[24..])
            {
                var name = strings[Int(entry, 0)..];
                var text = Encoding.ASCII.GetString(name[..name.IndexOf((byte)0)]);
                if (Long(entry, 8) is not 0 and var offset && names.Contains(text))
                {
                    found[text] = offset;
                }
            }
        }

        return found;

        static long Long(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt64LittleEndian(bytes[at..]);

        static int Int(ReadOnlySpan<byte> bytes, int at) => (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]);
    }
}
