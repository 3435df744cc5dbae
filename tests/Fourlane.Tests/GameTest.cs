using System.Globalization;

namespace Fourlane.Tests;

/// <summary>
/// A test with a run of its own, an empty one unless it brings another. The run begins after the test class's field
/// initializers, so whatever they put on stage would be forgotten: do that in the constructor.
/// </summary>
public abstract class GameTest(Driver? game = null) : IDisposable
{
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    protected static KAVPlayerData Player => KAVPlayerData.Instance;

    protected static LevelDesing Setup => LevelDesing.Instance;

    protected Driver Game { get; } = game ?? Driver.Empty();

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
