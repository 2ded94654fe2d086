/*
 * Checks that preferences and files outlive a run, survive failed writes, and that one data folder
 * is held by one game at a time. A restart is played by disposing one Run and making another on
 * the same temporary folder. Write failures are provoked by putting something in the way in the
 * file system, such as a directory where the draft file should go.
 */
using System.Net.Sockets;

namespace Larkspur.Tests.Engine;

public class StorageTests
{
    [Fact]
    public void Saved_preferences_keep_their_kind_in_the_next_run_and_a_garbled_file_reads_as_empty()
    {
        using var folder = new TemporaryFolder();
        using (RunIn(folder))
        {
            Prefs.SetInt("count", 0);
            Prefs.SetFloat("total", 4.99f);
            Prefs.SetString("name", "Zoë");
            Prefs.Save();
            Prefs.SetInt("unsaved", 1);
        }
        using (RunIn(folder))
        {
            // Zero is stored and 7 is the fallback, so a lost value would show. Below, a float
            // asked for as an integer gives the fallback, and what was set after Save is gone.
            Assert.Equal((0, 4.99f, "Zoë"), (Prefs.GetInt("count", 7), Prefs.GetFloat("total"), Prefs.GetString("name")));
            Assert.Equal((7, false), (Prefs.GetInt("total", 7), Prefs.Has("unsaved")));
        }
        File.WriteAllText(Path.Combine(folder.Path, "prefs.json"), "{\"count\":");
        using (RunIn(folder))
            Assert.False(Prefs.Has("count"));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file()
    {
        using var run = new Run();
        var file = DataFolder.PathOf("save");
        SafeFile.Write(file, "old");
        // A directory under the draft's name makes writing the draft fail, so the real file is
        // never touched.
        Directory.CreateDirectory(file + ".tmp");
        Assert.NotNull(Record.Exception(() => SafeFile.Write(file, "new")));
        Assert.Equal("old", File.ReadAllText(file));
    }

    [Fact]
    public void Preferences_that_cannot_be_saved_are_a_fault_once_and_are_saved_when_the_disk_lets_them()
    {
        using var folder = new TemporaryFolder();
        using (RunIn(folder))
        {
            var log = Log.Record();
            var draft = DataFolder.PathOf("prefs.json.tmp");
            Directory.CreateDirectory(draft);
            foreach (var count in (int[])[1, 2])
            {
                Prefs.SetInt("count", count);
                // Both saves fail but just one fault is logged. The value 2 stays in memory, so
                // the later Save writes it without being set again.
                Prefs.Save();
            }
            Assert.Equal(LogLevel.Fault, log.Single().Level);
            Directory.Delete(draft);
            Prefs.Save();
        }
        using (RunIn(folder))
            Assert.Equal(2, Prefs.GetInt("count"));
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        using var folder = new TemporaryFolder();
        using (RunIn(folder))
        {
            Assert.True(DataFolder.TryLock());
            // The inner run is refused while the outer one holds the lock. Disposing the outer run
            // frees it for the next.
            using (RunIn(folder))
                Assert.False(DataFolder.TryLock());
        }
        using (RunIn(folder))
            Assert.True(DataFolder.TryLock());
    }

    [Fact]
    public void A_lock_that_the_system_will_not_open_is_not_taken_for_another_game()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "It needs a socket in the file system, which the system refuses to open as a file.");
        using var folder = new TemporaryFolder();
        using var run = RunIn(folder);
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(DataFolder.PathOf("lock")));

        // False would mean that another game has the folder, so any other trouble with opening the
        // lock must be thrown instead.
        Assert.IsAssignableFrom<IOException>(Record.Exception(() => DataFolder.TryLock()));
    }

    /// <summary>
    /// The folder is set once the new run is current. The caller disposes the run, and does so
    /// before the folder.
    /// </summary>
    static Run RunIn(TemporaryFolder folder)
    {
        var run = new Run();
        DataFolder.Path = folder.Path;
        return run;
    }
}
