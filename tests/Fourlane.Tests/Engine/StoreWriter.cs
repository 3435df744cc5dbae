using System.Diagnostics;

namespace Fourlane.Tests;

/// <summary>The test assembly as a program: it buys a car in every frame, and says so, until it is killed.</summary>
internal static class StoreWriter
{
    public static Process Start(string folder) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(StoreWriter).Assembly.Location, folder]) { RedirectStandardOutput = true })!;

    public static void Main(string[] args)
    {
        try
        {
            Loop.Begin(new ScriptedHost(), args[0], seed: 1);
        }
        catch (LaunchException refusal)
        {
            Console.WriteLine(refusal.Message);
            return;
        }

        for (var cars = 1; cars < 100_000; cars++)
        {
            Store.SetInt("cash", -cars);
            Store.SetInt("cars", cars);
            Loop.Step();
            Console.WriteLine(cars);
        }
    }
}
