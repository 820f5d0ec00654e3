/*
 * Tests how the settings store survives damaged files and failed writes, and who may read its
 * file. Tests change the app's own store or the file under it, then open a second store on the
 * same path, which shows what is really on disk and not what the first one remembers.
 */
namespace EightSeats.Tests;

public sealed class KeyValueStoreTests : EngineTest
{
    private string StoreFile => Path.Combine(Phone.Platform.DataFolder, KeyValueStore.FileName);

    [Theory]
    [InlineData("")]
    [InlineData("{ \"a\": \"1\", \"b")]
    [InlineData("[1]")]
    [InlineData("{ \"a\": \"1\", \"b\": 2 }")]
    public void ADamagedFileIsSetAside(string contents)
    {
        File.WriteAllText(StoreFile, contents);
        var store = Reopen();
        // One bad part condemns the whole file: "a" is lost even where it could be read.
        Assert.True(store.WasSetAside && !store.HasKey("a"));
        Assert.False(Reopen().WasSetAside);
        Assert.Equal(contents, File.ReadAllText(StoreFile + ".damaged"));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldSettingsAndIsTriedAgain()
    {
        // What a crash in mid-write leaves behind.
        File.WriteAllText(StoreFile + ".new", "{ \"na");
        App.Store.SetString("name", "민아");
        App.Store.Save();
        // A folder where the temporary file should go makes the write fail.
        var obstacle = Directory.CreateDirectory(StoreFile + ".new");
        App.Store.SetInt("level", 7);
        App.Store.Save();
        Assert.Equal(("민아", 0), (Reopen().GetString("name"), Reopen().GetInt("level")));

        obstacle.Delete();
        // Nothing is set again here, so the store must still know that level is unsaved.
        App.Store.Save();
        Assert.Equal(("민아", 7), (Reopen().GetString("name"), Reopen().GetInt("level")));
    }

    [Fact]
    public void OnlyTheUserCanReadTheFile()
    {
        App.Store.SetString("secret", "x");
        App.Store.Save();
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(StoreFile));
    }

    private KeyValueStore Reopen() => new(StoreFile, App.Log);
}
