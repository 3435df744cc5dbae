/*
 * Checks that saved values outlive relaunches, damaged files, a disk that refuses writes and a
 * killed process. The tests set values through Store, let a frame end or relaunch the game, and
 * change the files in the whileClosed callback, when the game has let go of them. Toast.Text shows
 * what the player is told. A folder placed where a file should go stands for a refusing disk, and
 * StoreWriter supplies a second process on the same game folder.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Fourlane.Tests;

public sealed class StoreTests : GameTest
{
    private string Database => Path.Combine(Game.Folder, "player.db");

    [Fact]
    public void ValuesKeepTheirTypeAcrossLaunches()
    {
        Store.SetInt("whole", -7);
        Store.SetFloat("real", 2);
        // The quote and the dashes would break an SQL statement that had the key pasted into its
        // text.
        Store.SetString("text'; --", "12");
        Store.SetInt("dropped", 1);
        // Lets a frame end with the value set, so that the deletion has to remove something
        // already handed over for saving.
        Game.Step();
        Store.Delete("dropped");

        Game.Relaunch();

        Assert.Equal((-7, 2f, "12"), (Store.GetInt("whole"), Store.GetFloat("real"), Store.GetString("text'; --")));
        // A value is found only under the type it was stored with: the float under this key leaves
        // GetInt with its fallback of 5.
        Assert.Equal((5, false), (Store.GetInt("real", 5), Store.Has("dropped")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("This is not a database, though it is long enough to be taken for the header of one.")]
    public void ADamagedFileIsKeptAndTheBackupTakesItsPlace(string damage)
    {
        Store.SetInt("cash", 500);
        // This launch makes the backup that holds the 500. Without it there would be nothing to
        // restore after the damage.
        Game.Relaunch();

        Game.Relaunch(whileClosed: () => File.WriteAllText(Database, damage));

        Assert.Equal(500, Store.GetInt("cash"));
        Assert.Contains("restored", Toast.Text);
        Assert.Equal(damage, File.ReadAllText(Database + ".damaged-1"));
        // A further launch shows that the restored values reached the disk, as the notice does not
        // come again.
        Game.Relaunch();
        Assert.Equal((500, ""), (Store.GetInt("cash"), Toast.Text));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Not a database.")]
    public void ARestoreThatTheDiskRefusesIsMadeWholeLater(string damage)
    {
        Store.SetInt("cars", 3);
        Game.Relaunch();
        Game.Relaunch(whileClosed: () =>
        {
            File.WriteAllText(Database, damage);
            // The restored copy is written under this name first, so a folder in its place makes
            // that write fail while the backup stays readable.
            Directory.CreateDirectory(Database + ".new");
        });

        // The game plays on with the restored values in memory, and this change must be saved
        // together with them once the disk gives way.
        Store.SetInt("cash", 500);
        Game.Step();
        Assert.Contains("restored", Toast.Text);
        Game.WaitUntil(() => Toast.Text.Contains("not being saved"));
        Directory.Delete(Database + ".new");
        Game.Relaunch();

        Assert.Equal((3, 500, ""), (Store.GetInt("cars"), Store.GetInt("cash"), Toast.Text));
        // The restore was tried more than once, yet a single copy of the damaged file may be left,
        // with its bytes unchanged.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(Game.Folder, "*damaged*"))));
    }

    /// <summary>An emptied file reads well, but holds nothing, as a damaged one does.</summary>
    [Theory]
    [InlineData(false, false, false, "There was no backup, so the game starts afresh.")]
    [InlineData(false, true, false, "Its backup was damaged too, so the game starts afresh. Both files are kept.")]
    [InlineData(false, true, true, "Its backup was damaged too, so the game starts afresh. Both files are kept.")]
    [InlineData(true, true, false, "Its backup was damaged too, so the game starts afresh. Both files are kept.")]
    public void WithoutASoundBackupTheGameStartsAfreshAndKeepsWhatWasDamaged(
        bool isEmptied, bool isBackupDamaged, bool isRefused, string notice)
    {
        Store.SetInt("cash", 500);
        Game.Relaunch();
        var backup = Database + ".backup";
        // The first 1000 bytes make a file that is cut short, and the reversed bytes make a backup
        // with no valid header. Both are taken here, while sound files still exist.
        byte[] damage = [.. File.ReadAllBytes(Database).Take(1000)], backupDamage = [.. File.ReadAllBytes(backup).Reverse()];
        Game.Relaunch(whileClosed: () =>
        {
            if (isEmptied)
            {
                Empty(Database);
                // The emptied file is now what has to be kept, so the expected bytes are read
                // again; the assertion further down sees the new value through the captured
                // variable.
                damage = File.ReadAllBytes(Database);
            }
            else
            {
                File.WriteAllBytes(Database, damage);
            }

            // The backup goes in every case, so the rows without a damaged one test a missing
            // backup.
            File.Delete(backup);
            if (isBackupDamaged)
            {
                File.WriteAllBytes(backup, backupDamage);
            }

            if (isRefused)
            {
                Directory.CreateDirectory(Database + ".new");
            }
        });

        Assert.Equal(0, Store.GetInt("cash"));
        Assert.EndsWith(notice, Toast.Text, StringComparison.Ordinal);
        Store.SetInt("cars", 3);
        Game.Step();
        if (isRefused)
        {
            Directory.Delete(Database + ".new");
        }

        // The launch after it writes a new backup.
        Game.Relaunch();
        Assert.Equal((3, ""), (Store.GetInt("cars"), Toast.Text));
        Assert.Equal(damage, File.ReadAllBytes(Database + ".damaged-1"));
        var keptBackup = backup + ".damaged-1";
        // Without a damaged backup both sides are null, which also proves that no kept copy of one
        // turned up.
        Assert.Equal(isBackupDamaged ? backupDamage : null, File.Exists(keptBackup) ? File.ReadAllBytes(keptBackup) : null);
        Assert.Equal(isBackupDamaged ? 2 : 1, Directory.GetFiles(Game.Folder, "*damaged*").Length);
    }

    [Fact]
    public void TheStoresNoticesSpeakThePlayersLanguage()
    {
        Player.Language = 7;
        Game.Relaunch();
        Game.Relaunch(whileClosed: () =>
        {
            File.WriteAllText(Database, "");
            Directory.CreateDirectory(Database + ".new");
        });
        Assert.Equal("Сохранённый прогресс был повреждён. Он восстановлен из резервной копии прошлого запуска.", Toast.Text);

        // The language changes while the first notice is up, and the second comes in the new one,
        // so a notice is not worded in advance at launch.
        Player.Language = 2;
        Game.WaitUntil(() => Toast.Text.StartsWith("Dein Fortschritt", StringComparison.Ordinal));
        Assert.Equal("Dein Fortschritt wird nicht gespeichert: Der Datenträger ist voll oder schreibgeschützt.", Toast.Text);
    }

    [Fact]
    public void ThePlayerIsToldOnceWhenTheDiskRefusesAndOnceWhenItSavesAgain()
    {
        // File permissions do not hold root back, but a folder in the file's place does.
        Directory.CreateDirectory(Database);
        Store.SetInt("cash", 500);
        Game.Step();
        Assert.Contains("not being saved", Toast.Text);

        // With the folder gone a later attempt succeeds without a new change. The file appears
        // while the old notice is still up, and the good news follows it.
        Directory.Delete(Database);
        Game.WaitUntil(() => File.Exists(Database));
        Assert.Contains("not being saved", Toast.Text);
        Game.WaitUntil(() => Toast.Text == "Your progress is being saved again.");
        Game.WaitUntil(() => !Toast.IsShowing);
        // An ordinary save after that must stay silent, or the player would be told of success
        // again and again.
        Store.SetInt("cash", 600);
        Game.Step();
        Assert.False(Toast.IsShowing);

        // A later refusal is told again, since the player was last told that all is saved.
        using (var writer = new SqliteConnection($"Data Source={Database}"))
        {
            writer.Open();
            // A transaction that is not deferred takes SQLite's write lock at once, so the game
            // cannot write until the end of this block disposes of it.
            using var hold = writer.BeginTransaction(deferred: false);
            Store.SetInt("cash", 700);
            Game.Step();
            Assert.Contains("not being saved", Toast.Text);
        }

        Game.WaitUntil(() => Toast.Text.Contains("saved again"));
        Game.Relaunch();
        // The value refused above stayed in memory and was written later, so it outlives the
        // relaunch.
        Assert.Equal(700, Store.GetInt("cash"));
    }

    [Fact]
    public void MalformedSettingsAreNamedAndLeftAlone()
    {
        var path = Path.Combine(Game.Folder, Settings.FileName);
        File.WriteAllText(path, """{ "offline": "perhaps" }""");

        // The launch is refused with a message that names the file and the key, and the player's
        // text is not overwritten with defaults.
        var refusal = Assert.Throws<LaunchException>(() => Game.Relaunch());

        Assert.Contains(Settings.FileName, refusal.Message);
        Assert.Contains("offline", refusal.Message);
        Assert.Contains("perhaps", File.ReadAllText(path));
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderIsTurnedAway()
    {
        // The test's own game already holds the folder, so the second process prints the refusal
        // as its first line and ends.
        using var second = StoreWriter.Start(Game.Folder);

        Assert.Contains("already running", second.StandardOutput.ReadLine());
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(1500, false)]
    [InlineData(30, true)]
    public void AKilledProcessLeavesWholeFramesAndLosesNoneThatEnded(int frames, bool journalIndexIsRefused)
    {
        Game.Relaunch(whileClosed: () =>
        {
            using var writer = StoreWriter.Start(Game.Folder);
            // The writer prints a number after the frame that set it has ended, so reading the
            // number proves that this frame must survive the kill.
            while (int.Parse(writer.StandardOutput.ReadLine()!, CultureInfo.InvariantCulture) < frames)
            {
            }

            writer.Kill();
            writer.WaitForExit();
            if (journalIndexIsRefused)
            {
                // SQLite keeps the index of its write-ahead log in this file. A link into a folder
                // that does not exist keeps it from being created again.
                File.Delete(Database + "-shm");
                File.CreateSymbolicLink(Database + "-shm", Path.Combine(Game.Folder, "no", "room"));
            }
        });

        // The writer may have finished more frames than were read from its output, so the count
        // has a lower bound but no exact value.
        Assert.InRange(Store.GetInt("cars"), frames, int.MaxValue);
        // Cash is set before cars and is its negative in each frame, so a half-saved frame would
        // show as two numbers that do not match.
        Assert.Equal((-Store.GetInt("cars"), ""), (Store.GetInt("cash"), Toast.Text));
    }

    /// <summary>Deletes every key, as a file that something else emptied.</summary>
    private static void Empty(string database)
    {
        // A pooled connection would keep the file open after disposal and get in the way of the
        // file work that follows.
        using var file = new SqliteConnection($"Data Source={database};Pooling=False");
        file.Open();
        using var deletion = file.CreateCommand();
        deletion.CommandText = "DELETE FROM store";
        deletion.ExecuteNonQuery();
    }
}
