/*
 * Runs the long commands in-process with both console streams captured, then parses what each
 * stream received.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Fourlane.Tests;

public sealed class CommandTests
{
    /// <summary>A script reads standard output as one line of JSON, so the long commands tell their progress elsewhere.</summary>
    [Theory]
    [InlineData("career --levels 1-2", 2)]
    [InlineData("soak --trips 1 --minutes 0.1", 1 + 8)]
    public void ALongCommandTellsItsProgressOnStandardErrorAndPrintsOnlyItsFigures(string line, int steps)
    {
        var tool = new RootCommand { Commands.Seed, CareerCommand.Define(), SoakCommand.Define() };
        var (output, errors) = (new StringWriter(), new StringWriter());
        var (wasOutput, wasErrors) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(errors);
        int code;
        try
        {
            code = tool.Parse(line.Split(' ')).Invoke();
        }
        finally
        {
            // The console writers belong to the whole process, so they are put back even if the
            // command throws; otherwise later output would land in these buffers.
            Console.SetOut(wasOutput);
            Console.SetError(wasErrors);
        }

        Assert.Equal(0, code);
        Assert.IsType<JsonObject>(JsonNode.Parse(Assert.Single(Lines(output))));
        // Parse throws on a line that is not JSON, so stray text on standard error fails the test
        // too.
        Assert.Equal(steps, Lines(errors).Count(progress => JsonNode.Parse(progress) is JsonObject));
    }

    /// <summary>
    /// Dropping empty entries removes the piece after the last line break, which would otherwise
    /// count as a line.
    /// </summary>
    private static string[] Lines(StringWriter writer) => writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
