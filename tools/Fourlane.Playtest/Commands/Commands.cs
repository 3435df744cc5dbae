using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fourlane.Playtest;

/// <summary>What a command found. It is printed as one line of JSON, and faults make the tool exit non-zero.</summary>
public sealed record Outcome(object Figures, bool HasFaults = false);

/// <summary>
/// What every command shares: a seed, one line of JSON on standard output, and a non-zero exit on any error. Progress and errors go
/// to standard error.
/// </summary>
public static class Commands
{
    private static readonly JsonSerializerOptions Format = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public static Option<int> Seed { get; } =
        new("--seed") { Description = "decides every random number", DefaultValueFactory = _ => 1, Recursive = true };

    public static Option<T> Option<T>(string name, string description, T fallback) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };

    public static Command Define(string name, string description, Option[] options, Func<ParseResult, Outcome> run)
    {
        var command = new Command(name, description);
        Array.ForEach(options, command.Add);
        command.SetAction(arguments =>
        {
            var outcome = Attempt(() => run(arguments));
            Console.WriteLine(JsonSerializer.Serialize(outcome.Figures, Format));
            return outcome.HasFaults ? 1 : 0;
        });
        return command;
    }

    /// <summary>Tells how far a long command has come, as a line of JSON on standard error.</summary>
    public static void Progress(object figures) => Console.Error.WriteLine(JsonSerializer.Serialize(figures, Format));

    private static Outcome Attempt(Func<Outcome> run)
    {
        try
        {
            return run();
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            return new Outcome(new { error = exception.Message }, HasFaults: true);
        }
    }
}
