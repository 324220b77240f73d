namespace Brassline.Tests;

public sealed class StoreTests : EngineTest
{
    string Database => Path.Combine(Options.Profile, "progress.db");

    [Fact]
    public void ValuesKeepTheirKindAcrossARestart()
    {
        Store.SetInt("whole", 5);
        Store.SetFloat("real", 5);
        Store.SetFloat("lost", float.NaN);
        Store.SetString("text", "5");
        Store.SetInt("gone", 1);
        Frames();
        Store.Delete("gone");
        Reopen();

        Assert.Equal(new Dictionary<string, object> { ["lost"] = float.NaN, ["real"] = 5f, ["text"] = "5", ["whole"] = 5 },
            Store.Snapshot());
        Assert.Equal(-1, Store.GetInt("real", -1));
    }

    // Every coin picked up in a run is a commit.
    [Fact]
    public void ACommitOfAChangedNumberLeavesNextToNoGarbage()
    {
        for (int coins = 0; coins < 3; coins++) Commit(coins);

        long allocated = 0;
        for (int coins = 3; coins < 23; coins++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Commit(coins);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.InRange(allocated / 20, 0, 100);
        Reopen();
        Assert.Equal((22, 22f), (Store.GetInt("coins"), Store.GetFloat("coins-float")));

        static void Commit(int coins)
        {
            Store.SetInt("coins", coins);
            Store.SetFloat("coins-float", coins);
            Store.Commit();
        }
    }

    [Fact]
    public void TheDiskHoldsWholeFramesOnly()
    {
        Store.SetInt("coins", 100);
        Frames();
        Store.SetInt("coins", 45);

        // What a kill in mid-frame would leave behind.
        string killed = Directory.CreateDirectory(Options.Profile + "-killed").FullName;
        foreach (string file in Directory.GetFiles(Options.Profile, "progress.db*"))
            File.Copy(file, Path.Combine(killed, Path.GetFileName(file)));
        Options = Options with { Profile = killed };
        Reopen();

        Assert.Equal(100, Store.GetInt("coins"));
        Assert.Null(Store.Trouble);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(50, true)]
    [InlineData(4100, true)]
    [InlineData(50, false)]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyTakesItsPlace(int bytesLeft, bool hasCopy)
    {
        Store.SetInt("coins", 100);
        byte[] damaged = [];
        Reopen(() =>
        {
            File.WriteAllBytes(Database, damaged = File.ReadAllBytes(Database)[..bytesLeft]);
            if (!hasCopy) File.Delete(Path.Combine(Options.Profile, "progress.backup.db"));
        });

        Assert.Equal(hasCopy ? StoreTrouble.Restored : StoreTrouble.Lost, Store.Trouble);
        Assert.Equal(damaged, File.ReadAllBytes(Database + ".damaged-1"));
        Store.Increment("coins");
        Reopen();
        Assert.Equal(hasCopy ? 101 : 1, Store.GetInt("coins"));
    }

    [Theory]
    [InlineData("file deleted", StoreTrouble.Restored)]
    [InlineData("file replaced by a folder", StoreTrouble.Restored)]
    [InlineData("file older than its copy", StoreTrouble.Restored)]
    [InlineData("copy replaced by a folder", null)]
    [InlineData("lock deleted", null)]
    public void EveryWayOfLosingTheFileKeepsTheLastGoodCopy(string spoil, StoreTrouble? told)
    {
        string backup = Path.Combine(Options.Profile, "progress.backup.db"), older = Options.Profile + "-older.db";
        Store.SetInt("coins", 50);
        Frames();
        Reopen(() => File.Copy(Database, older));
        Store.SetInt("coins", 777);
        Reopen(() =>
        {
            switch (spoil)
            {
                case "file deleted": File.Delete(Database); break;
                case "file replaced by a folder": File.Delete(Database); Directory.CreateDirectory(Database); break;
                case "file older than its copy": File.Copy(older, Database, overwrite: true); break;
                case "copy replaced by a folder": File.Delete(backup); Directory.CreateDirectory(backup); break;
                case "lock deleted": File.Delete(Path.Combine(Options.Profile, "profile.lock")); break;
            }
        });

        Assert.Equal((told, 777), (Store.Trouble, Store.GetInt("coins")));
        // The copy was made from the restored store, not from an empty one: losing the file again loses nothing.
        Reopen(() => File.Delete(Database));
        Assert.Equal((StoreTrouble.Restored, 777), (Store.Trouble, Store.GetInt("coins")));
    }

    [Fact]
    public void AFirstStartIsSilentAndAFileLostWithoutACopyMakesNoCopyOfTheEmptyStore()
    {
        Assert.Null(Store.Trouble);
        Assert.DoesNotContain(Logged, line => line.Severity >= LogSeverity.Warning);

        string backup = Path.Combine(Options.Profile, "progress.backup.db");
        Store.SetInt("coins", 5);
        Reopen(() =>
        {
            File.WriteAllText(Database, "not a database");
            File.WriteAllText(backup, "not a copy either");
        });
        Assert.Equal((StoreTrouble.Lost, 0), (Store.Trouble, Store.GetInt("coins")));
        Assert.Equal("not a copy either", File.ReadAllText(backup + ".damaged-1"));
        Store.SetInt("coins", 1);
        Reopen(() => Assert.False(File.Exists(backup)));
        Assert.True(File.Exists(backup)); // The file was read whole this time.
    }

    [Fact]
    public void PlayGoesOnWhileTheDiskRefusesAndIsSavedOnceItAccepts()
    {
        string obstacle = Database + ".draft";
        Reopen(() =>
        {
            File.Delete(Database);
            File.Delete(Path.Combine(Options.Profile, "progress.backup.db"));
            Directory.CreateDirectory(obstacle);
        });
        Store.SetInt("coins", 7);
        Seconds(5);
        Assert.Equal((StoreTrouble.CannotSave, 7), (Store.Trouble, Store.GetInt("coins")));

        Directory.Delete(obstacle);
        Seconds(5);
        Assert.Null(Store.Trouble);
        Reopen();
        Assert.Equal(7, Store.GetInt("coins"));
    }

    [Fact]
    public void ATakenOrUnusableProfileIsRefused()
    {
        Assert.StartsWith("Another game", Assert.Throws<LaunchException>(() => Store.Open(Options.Profile)).Message);
        Assert.Contains(
            "cannot be used", Assert.Throws<LaunchException>(() => Store.Open(Path.Combine(Database, "below-a-file"))).Message);
    }
}
