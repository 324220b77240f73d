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

    [Fact]
    public void PlayGoesOnWhileTheDiskRefusesAndIsSavedOnceItAccepts()
    {
        string obstacle = Database + ".draft";
        Reopen(() =>
        {
            File.Delete(Database);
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
