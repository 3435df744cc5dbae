/*
 * Checks the game's texts in all its languages. The first test finds the methods of BelBasha by
 * reflection, calls each with made-up arguments in each language number, and looks for those
 * arguments in the result. The second takes levels of the career and compares the objective and
 * the bonus line built for them with the exact wording.
 */
using System.Reflection;

namespace Fourlane.Tests;

public sealed class TextTests : GameTest
{
    [Fact]
    public void EveryTextExistsInEveryLanguageWithItsArgumentsFilledIn()
    {
        // DeclaredOnly leaves out what is inherited from object, such as ToString, which is no
        // text of the game.
        var operations = typeof(BelBasha).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        // One of each kind, so that the lookup cannot come back empty or lose a kind; a text added is tested as it comes.
        Assert.Superset(
            new HashSet<string> { nameof(BelBasha.Ok), nameof(BelBasha.DriveDistanceInTime), nameof(BelBasha.EngineCylinder) },
            operations.Select(operation => operation.Name).ToHashSet());
        // The range runs from -1 to 8: languages 0 to 7 exist, and the number on either side must
        // give empty texts.
        foreach (var language in Enumerable.Range(-1, 10))
        {
            KAVPlayerData.Instance.Language = language;
            foreach (var operation in operations)
            {
                object[] arguments = [.. operation.GetParameters().Select(SampleFor)];
                var text = (string)operation.Invoke(BelBasha.Instance, arguments)!;
                var isBlank = language is < 0 or > 7 || operation.Name == nameof(BelBasha.LeaveToMoreGames);
                // This works both ways: a missing text fails, and so does one that appears where a
                // blank is expected. LeaveToMoreGames is blank in every language.
                Assert.True(isBlank == (text == ""), $"{operation.Name} in language {language}: '{text}'");
                // A bool and the 1 given for a type choose the wording and are not printed, so
                // they are not looked for. The others must appear as they are, for example 42 or
                // 0X.
                Assert.True(isBlank || arguments.All(argument => argument is bool or 1 || text.Contains($"{argument}")), text);
            }
        }

        // A text argument carries its position, 0X or 1X, so that one filled in twice in place of
        // another is noticed.
        static object SampleFor(ParameterInfo parameter) =>
            parameter.Name == "type" ? 1 : parameter.ParameterType == typeof(bool) ? true
            : parameter.ParameterType == typeof(int) ? 42 : $"{parameter.Position}X";
    }

    [Theory]
    [InlineData(1, 0, 0, "COMPLETE LEVEL IN TIME", "-FINISH 10 SEC. EARLY")]
    [InlineData(12, 0, 0, "REACH 2.5 KM IN 100 SEC.", "-FINISH 10 SEC. EARLY")]
    [InlineData(12, 1, 1, "REACH 1.6 MIL IN 100 SEC.", "-10 SN. ERKEN BİTİR")]
    [InlineData(1, 4, 0, "COMPLETE LEVEL IN TIME", "-TERMINA 10 SEG. ANTES ")]
    [InlineData(7, 6, 0, "PASS 6 VEHICLES IN 80 SEC.", "-FINALIZAR 10 SEG. CEDO")]
    [InlineData(5, 7, 0, "SCORE 2000 POINTS IN 100 SEC.", "-ЗАВЕРШИТЕ НА 10 СЕК РАНЬШЕ")]
    public void ALevelsObjectiveIsSpelledOutInEveryLanguage(int number, int language, int units, string objective, string bonusLine)
    {
        LevelDesing.Instance.Init();
        (KAVPlayerData.Instance.Language, KAVPlayerData.Instance.Units) = (language, units);
        var level = KAVPlayerData.CarrierInfo.GetCarrierInfoByIndex(number)!;

        // In these cases the objective is English whatever the language, and only the bonus line
        // is translated. Units 1 turns 2.5 KM into 1.6 MIL. The comparison is exact, including the
        // space that ends the Spanish line.
        KAVPilorControl.GameUtils.GetCarrierModeStrings(level, out var raceInfo, out _, out _, out var bonusText, out _);

        Assert.Equal((objective, bonusLine), (raceInfo, bonusText));
    }
}
