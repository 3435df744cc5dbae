namespace Fourlane.Tests;

public sealed class TranslationTests
{
    [Fact]
    public void EveryLineHasSevenTexts() =>
        Assert.Empty(Translations.Lines.Where(line => line.Length != 7 || line.Contains("")).Select(line => line[0]));

    [Fact]
    public void EveryNoticeIsWordedInEveryLanguage()
    {
        using var game = Driver.Empty();
        var columns = Languages.All.DistinctBy(language => language.Column).ToList();

        // A notice without a line falls back to its English, which then stands for every language.
        Assert.All(Enum.GetValues<Notice>(), notice => Assert.Equal(
            columns.Count, columns.Select(language => WordingIn(language, notice)).Where(text => text != "").Distinct().Count()));

        static string WordingIn(Language language, Notice notice)
        {
            KAVPlayerData.Instance.Language = language.Index;
            return Notices.Word(notice);
        }
    }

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
