/*
 * Checks how remote texts become values: RemoteDocument falls back to a built-in document, and
 * RemoteLists reads lists joined by underscores. The last test compares the shipped balancing
 * files with the built-in tables, so a change to one has to be made in the other.
 */
using Brassline.Game;
using Newtonsoft.Json.Linq;

namespace Brassline.Tests;

public sealed class RemoteValueTests : EngineTest
{
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{ \"goal\": ")]
    [InlineData("{ \"goal\": 99999999999999 }")]
    public void AnUnreadableDocumentGivesWayToTheBuiltInOneWithOneWarning(string text)
    {
        var document = new RemoteDocument<VUZValuesManager.MysteryBoxData>("KEY", BuiltInDocuments.MysteryBox);

        document.Read(text);

        // The second read of the same bad text must bring the built-in document again without a
        // second warning.
        Assert.Equal(4, document.Read(text).firstLevel);
        Assert.Single(Logged, line => line.Severity == LogSeverity.Warning);
    }

    [Fact]
    public void ADocumentIsParsedAgainOnlyWhenItsTextChanges()
    {
        var document = new RemoteDocument<VUZValuesManager.ChestRoomRemoteConfig>("KEY", BuiltInDocuments.ChestRoom);

        // The second argument is a new string object with equal text, so the match has to be by
        // content and not by reference.
        Assert.Same(document.Read("{}"), document.Read(new string("{}")));
        Assert.Equal([7], document.Read("""{ "offeredKeysPerRv": [7] }""").offeredKeysPerRv);
    }

    [Fact]
    public void ALenientListDropsWhatAStrictOneRefuses()
    {
        // The space before -20 is accepted, while the x and the empty part between two underscores
        // are dropped.
        Assert.Equal([10, -20, 30], RemoteLists.Lenient("10_ -20_x__30"));
        Assert.Empty(RemoteLists.Lenient("\"\""));
        Assert.Null(RemoteLists.Strict("1_x_3"));
        Assert.Equal([1, 2], RemoteLists.Strict("1_2")!);
    }

    [Theory]
    [InlineData("20_40_40", 20, 40)]
    [InlineData("100", 95, 1)]
    [InlineData("0_0_0", 95, 0)]
    [InlineData("1_95", 1, 95)]
    [InlineData("_x_", 25, 25)]
    public void SocialProofSharesStayNearTheirValuesAndMakeAHundred(string text, int first, int second)
    {
        // Read 200 times because the shares may stray by up to three, and each result still has to
        // add up to 100.
        for (int read = 0; read < 200; read++)
        {
            int[] shares = RemoteLists.Percentages(text);

            Assert.InRange(shares[0], first - 3, first + 3);
            Assert.InRange(shares[1], second - 3, second + 3);
            Assert.All(shares, share => Assert.InRange(share, 0, 100));
            Assert.Equal(100, shares.Sum());
        }
    }

    [Fact]
    public void TheShippedBalancingFilesHoldTheBuiltInTables()
    {
        (string File, string BuiltIn)[] tables =
        [
            ("WeaponSkinPrices", BuiltInDocuments.SkinPrices),
            ("WeaponProgressData", BuiltInDocuments.Progression),
            ("WeaponMergePrices", BuiltInDocuments.PiecePrices),
        ];
        foreach ((string file, string builtIn) in tables)
        {
            string shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Assets", "Resources", $"{file}.json"));
            // Compares parsed trees, so layout does not matter but values and the order in arrays
            // do.
            Assert.True(JToken.DeepEquals(JToken.Parse(builtIn), JToken.Parse(shipped)), file);
        }
    }
}
