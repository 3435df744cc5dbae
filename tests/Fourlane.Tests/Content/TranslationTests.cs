namespace Fourlane.Tests;

public sealed class TranslationTests
{
    [Fact]
    public void EveryLineHasSevenTexts() =>
        Assert.Empty(Translations.Lines.Where(line => line.Length != 7 || line.Contains("")).Select(line => line[0]));

    [Fact]
    public void EveryCaptionOfTheScenesHasALine()
    {
        using var game = Driver.Launch().WaitForHome();
        var captions = Captions();
        game.StartMode(LevelDesing.EModeType.eFREE);

        Assert.Equal("", string.Join(" | ", captions.Union(Captions()).Where(english => !Translations.Knows(english))));

        static List<string> Captions() =>
            [.. Stage.Roots.SelectMany(root => root.AllBelow<Translated>(includeInactive: true)).Select(caption => caption.English)];
    }
}
