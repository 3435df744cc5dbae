/*
 * Checks that the translation tables are complete and agree with each other. The texts depend on
 * the language stored in KAVPlayerData, so the tests set it and then read the wording. The last
 * test instead collects the captions of live scenes and looks each up in Translations.
 */
using System.Reflection;

namespace Fourlane.Tests;

public sealed class TranslationTests
{
    [Fact]
    public void EveryLineHasSevenTexts() =>
        Assert.Empty(Translations.Lines.Where(line => line.Length != 7 || line.Contains("")).Select(line => line[0]));

    /// <summary>A text that the game writes and a caption of the scenes say one thing, so each language has one word for it.</summary>
    [Fact]
    public void AnEnglishTextOfBothTablesHasOneTranslationInEachLanguage()
    {
        using var game = Driver.Empty();
        KAVPlayerData.Instance.Language = 0;
        // Picks BelBasha's own public methods without parameters; each is invoked, so each must
        // return a string. ToArray matters: it fixes the English texts now, before the loop below
        // changes the language.
        var shared = typeof(BelBasha).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(operation => operation.GetParameters().Length == 0).Select(text => (Operation: text, English: Say(text)))
            .Where(text => Translations.Knows(text.English)).ToArray();
        // Guards against an empty selection, with which the comparison below would pass without
        // checking anything.
        Assert.Contains("CANCEL", shared.Select(text => text.English));

        var differing = Languages.All.SelectMany(language =>
        {
            KAVPlayerData.Instance.Language = language.Index;
            return shared.Where(text => Say(text.Operation) != Translations.Of(text.English))
                .Select(text => $"{text.English} in {language.Name}: {Say(text.Operation)} / {Translations.Of(text.English)}").ToArray();
        }).ToArray();
        Assert.True(differing.Length == 0, string.Join("\n", differing));

        static string Say(MethodInfo text) => (string)text.Invoke(BelBasha.Instance, null)!;
    }

    [Fact]
    public void EveryNoticeIsWordedInEveryLanguage()
    {
        using var game = Driver.Empty();
        // Languages may share a column and so a wording, hence one language per column. Each
        // notice then needs as many different, non-empty texts as there are columns.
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
        // Captions returns a finished list, so the home texts are kept when StartMode changes the
        // scene. Inactive objects are searched too, which brings in closed panels.
        var captions = Captions();
        game.StartMode(LevelDesing.EModeType.eFREE);

        Assert.Equal("", string.Join(" | ", captions.Union(Captions()).Where(english => !Translations.Knows(english))));

        static List<string> Captions() =>
            [.. Stage.Roots.SelectMany(root => root.AllBelow<Translated>(includeInactive: true)).Select(caption => caption.English)];
    }
}
