/*
 * Starts, probes, damages and copies whole backends to check what BackendHost promises about
 * ports, files and stored data. The rig's own host serves as the running backend, and tests that
 * need a second one start it in a subfolder of Folder or on the same folder. What is written
 * straight to the database must leave the ledger adding up, because the rig checks that when the
 * test ends.
 */
using EightSeats.Backend;
using EightSeats.Backend.Store;
using EightSeats.Protocol;

namespace EightSeats.Tests;

public class BackendHostTests : BackendRig
{
    [Fact]
    public async Task Our_backend_is_told_from_other_programs_and_from_nothing()
    {
        Assert.True(await BackendHost.AnswersAsync("localhost", Host.Ports));
        // The relay does listen on this port, so a probe that merely connected would be fooled.
        Assert.False(await BackendHost.AnswersAsync("127.0.0.1", Host.Ports with { Channel = Host.Ports.Relay }));
        Assert.False(await BackendHost.AnswersAsync("127.0.0.1", Host.Ports with { Web = 1 }));
        // A name that cannot be resolved gives false and not an exception.
        Assert.False(await BackendHost.AnswersAsync("not a host", Host.Ports));
    }

    [Fact]
    public async Task A_taken_port_and_an_unusable_database_are_reported_in_one_line()
    {
        var options = new BackendOptions(Path.Combine(Folder, "second")) { Ports = ServerPorts.AnyFree };
        // Port 0 lets the system choose, so the web port, which the rig's host holds, is the only
        // one that can clash.
        var taken = await Assert.ThrowsAsync<PortTakenException>(
            () => BackendHost.StartAsync(options with { Ports = new(0, 0, Host.Ports.Web) }));
        Assert.Equal(Host.Ports.Web, taken.Port);

        Directory.CreateDirectory(options.DataFolder);
        // Question marks are no SQLite header, so the file cannot be opened as a database.
        File.WriteAllText(Path.Combine(options.DataFolder, Database.FileName), new string('?', 1000));
        var damaged = await Assert.ThrowsAsync<BackendStartException>(() => BackendHost.StartAsync(options));
        Assert.DoesNotContain('\n', damaged.Message);

        // A step that this backend does not know marks the database as written by a newer one.
        Host.Database.Transact(tx => tx.Execute($"INSERT INTO schema_steps VALUES ('from the future')"));
        var newer = await Assert.ThrowsAsync<BackendStartException>(
            () => BackendHost.StartAsync(options with { DataFolder = Folder }));
        Assert.Contains("newer version", newer.Message);
    }

    [Fact]
    public async Task The_database_and_its_folder_are_readable_by_their_user_alone_whatever_the_folder()
    {
        // Unix file modes do not exist on Windows, so there the test passes without checking
        // anything.
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        string fresh = Path.Combine(Folder, "fresh", "backend");
        string open = Directory.CreateDirectory(Path.Combine(Folder, "open")).FullName;
        // Others may list this folder whatever the umask, so the modes of the files themselves
        // have to keep them out.
        File.SetUnixFileMode(open, File.GetUnixFileMode(open) | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        string[] files = [Database.FileName, Database.FileName + "-wal", Database.FileName + "-shm"];

        // The folder also needs the execute bit, without which its owner could not enter it.
        await using (await BackendHost.StartAsync(new BackendOptions(fresh) { Ports = ServerPorts.AnyFree }))
            Assert.Equal(ownerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(fresh));

        // A folder the player chose and one of an earlier version, whose database was left readable by all.
        foreach (string folder in (string[])[open, open])
        {
            await using var host = await BackendHost.StartAsync(new BackendOptions(folder) { Ports = ServerPorts.AnyFree });
            // The files are checked while the host runs, because SQLite normally removes the -wal
            // and -shm files when it closes.
            foreach (string file in files)
            {
                Assert.Equal(ownerOnly, File.GetUnixFileMode(Path.Combine(folder, file)));
                File.SetUnixFileMode(Path.Combine(folder, file), ownerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
            }
        }
    }

    [Fact]
    public async Task The_files_of_a_backend_that_never_shut_down_hold_all_that_it_acknowledged()
    {
        WebUser ann = await SignIn("ann");
        await Call(ann, "gamead.php", "work=view&type=3");
        string wreck = Directory.CreateDirectory(Path.Combine(Folder, "wreck")).FullName;

        // The copy is taken inside an open transaction, as a crash would leave the files. The ad
        // view is committed and must survive, but the one coin credited here is not, so the total
        // is 10,300,000 and not 10,300,001.
        Host.Database.Transact(tx =>
        {
            Ledger.Credit(tx, "ann", new Goods(1), "never acknowledged");
            foreach (string file in (string[])[Database.FileName, Database.FileName + "-wal"])
                File.Copy(Path.Combine(Folder, file), Path.Combine(wreck, file));
        });

        await RestartAsync(wreck);
        Assert.Equal(StartingCoins + 300_000, CoinsOf("ann"));
    }

    [Fact]
    public async Task A_balance_changed_behind_the_ledger_is_noticed()
    {
        await SignIn("ann");
        // The raw UPDATE changes the balance without a ledger entry.
        Host.Database.Transact(tx => tx.Execute($"UPDATE accounts SET keys = keys + 1"));
        Assert.False(Host.Books.LedgerAddsUp());
        // The change is taken back because DisposeAsync asserts that the ledger adds up.
        Host.Database.Transact(tx => tx.Execute($"UPDATE accounts SET keys = keys - 1"));
    }
}
