namespace Fourlane.Game;

/// <summary>Detects the moment at which a signal turns true.</summary>
public sealed class KAVSkyBoxNode2
{
    private bool mVal;

    public bool IsRised(bool value)
    {
        var hasRisen = value && !mVal;
        mVal = value;
        return hasRisen;
    }
}
