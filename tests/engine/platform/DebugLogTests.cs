/*
 * Opens a log three times on one folder, as three runs would, and checks which runs' lines are
 * left in the current and the previous file.
 */
namespace EightSeats.Tests;

public sealed class DebugLogTests
{
    [Fact]
    public void TheRunBeforeIsKeptBesideTheLogAndOnlyThatOne()
    {
        using var data = new TempFolder();
        foreach (var run in new[] { "first", "second", "third" })
        {
            // Disposed at the end of each pass, so the next log opens after this one has closed.
            using var log = new DebugLog(data.Path, TimeProvider.System);
            log.Warning($"{run} run");
        }

        Assert.Contains("third run", File.ReadAllText(data[DebugLog.FileName]));
        var previous = File.ReadAllText(data[DebugLog.PreviousFileName]);
        Assert.Contains("second run", previous);
        Assert.DoesNotContain("first run", previous);
        Assert.Equal(2, Directory.GetFiles(data.Path).Length);
    }
}
