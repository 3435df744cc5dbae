using System.Runtime.CompilerServices;

// The engine and the game keep their state in statics, so one process holds one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Fourlane.Tests;

internal static class BeforeAnyTest
{
    [ModuleInitializer]
    internal static void NoteStatics() => Driver.NoteStatics();
}
