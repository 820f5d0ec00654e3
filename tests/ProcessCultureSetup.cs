using System.Runtime.CompilerServices;
using EightSeats.Harness;

namespace EightSeats.Tests;

internal static class ProcessCultureSetup
{
    // Tests of the backend alone never load the harness, and they too must read numbers as the wire does.
    [ModuleInitializer]
    internal static void MakeInvariant() => ProcessCulture.MakeInvariant();
}
