using System.Reflection;

namespace EightSeats.Backend.Store;

/// <summary>
/// Each file of the folder "schema" is a step, applied once, in the order of the names. The database remembers steps by
/// name, so adding one is adding a file. Never change a step that has been released.
/// </summary>
internal static class Schema
{
    private const string Prefix = "schema/";

    public static void Upgrade(Transaction tx)
    {
        Assembly assembly = typeof(Schema).Assembly;
        string[] steps = Array.FindAll(
            assembly.GetManifestResourceNames(), name => name.StartsWith(Prefix, StringComparison.Ordinal));

        tx.Execute($"CREATE TABLE IF NOT EXISTS schema_steps (name TEXT PRIMARY KEY) STRICT");
        List<string> applied = tx.Rows($"SELECT name FROM schema_steps", row => row.Text("name"));
        if (applied.Except(steps).Any())
            throw new IOException("It was made by a newer version of the game.");

        foreach (string step in steps.Except(applied).Order(StringComparer.Ordinal))
        {
            using var script = new StreamReader(assembly.GetManifestResourceStream(step)!);
            tx.RunScript(script.ReadToEnd());
            tx.Execute($"INSERT INTO schema_steps VALUES ({step})");
        }
    }
}
