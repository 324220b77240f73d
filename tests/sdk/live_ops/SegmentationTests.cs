/*
 * Checks how a segmentation file overrides the groups of a response, and how that file is
 * downloaded, verified, cached and replaced. Each test serves a response and a file built by
 * SegmentationFile, then reads the merged general group. Bad files are tried after a good
 * response, so that a failure shows as the old value surviving, both at once and after a restart.
 */
using Orvo.Sdk;
using static Brassline.Tests.SegmentationFile;

namespace Brassline.Tests;

public sealed class SegmentationTests : LiveOpsTest
{
    const string WrongLayout = "Segmentation file data do not match Overrides layout.";

    /// <summary>
    /// Counts requests for the file alone, leaving out the config requests to the same server.
    /// </summary>
    int Downloads => Server.Requests.Count(request => request.Path == FilePath);

    [Fact]
    public void AUserWhoChangesSegmentGetsItsValuesWithoutAnotherDownload()
    {
        (string Bits, string TestBits, string Variants, string Who)[] steps =
        [
            ("", "", "", "nobody"),
            ("gA", "", "", "first"),
            ("gA", "", "\"A\"", "first A"),
            ("gA", "", "\"B\", \"A\"", "first B"),
            ("_0A", "", "\"C\"", "second"),
            ("gEA", "", "\"A\"", "first A"),
            ("gEA", "QA", "\"A\"", "test"),
            ("QA", "gA", "\"A\"", "nobody"),
        ];
        Start();

        foreach (var step in steps)
        {
            Fetch(Segmented(Md5(Sample), step.Bits, step.TestBits, step.Variants), Sample);
            Assert.Equal(step.Who, Who);
        }

        // The MD5 is the same in all eight steps, so the file fetched once is reused.
        Assert.Equal(1, Downloads);
        Assert.Empty(Errors);
    }

    [Fact]
    public void ASegmentsGroupReplacesTheResponsesOwnAndSurvivesARestart()
    {
        Start();
        // An upper-case hash must match too.
        Fetch(Segmented(Md5(Sample).ToUpperInvariant()), Sample);
        Start();

        // "own" is gone, so the segment's group replaced the response's group whole. The long is
        // 2^53 + 1, which a double cannot hold, the unset flag reads as false, and the date stays
        // the text it was.
        Assert.Equal(
            """
            {"who":"first","flag":true,"unset":false,"big":9007199254740993,"ratio":2.0,
            "list":["2030-01-15T12:00:00Z","größe"]}
            """.ReplaceLineEndings(""),
            General);
        Assert.Equal([("general", "main"), ("other", null)], Service.ConfigGroups.Select(group => (group.Id, group.Type)));
    }

    [Fact]
    public void TheCachedFileFollowsTheResponse()
    {
        byte[] changed = With("""{ key: "who", text_value: "changed" }""");
        Start();
        Fetch(Segmented(Md5(Sample)), Sample);

        Fetch(Segmented(Md5(changed)), changed);
        Start();
        Assert.Equal("changed", Who);

        Fetch(Plain("plain"));
        Start();
        // A response that names no file also removes the cached one.
        Assert.Equal(("plain", false), (Who, File.Exists(InProfile(LiveOpsFiles.CachedOverrides))));
    }

    [Fact]
    public void ADamagedCachedFileFallsBackToTheShippedPair()
    {
        WriteShipped(
            LiveOpsFiles.DefaultConfig,
            $$"""{ "CdnFileUrl": "shipped", "CdnFileMd5Hash": "{{Md5(Sample)}}", "SegmentBitArray": "AEA" }""");
        File.WriteAllBytes(Path.Combine(Options.ShippedFolder, LiveOpsFiles.DefaultCdnFile), Sample);
        Start();
        Fetch(Segmented(Md5(Sample)), Sample);

        File.WriteAllBytes(InProfile(LiveOpsFiles.CachedOverrides), Sample[..2]);
        Start();

        Assert.Equal(("second", ConfigSource.Embedded), (Who, Service.ConfigInfo.Source));
    }

    [Theory]
    [InlineData("wrong MD5", "Hash does not match remote file.")]
    [InlineData("cut", WrongLayout)]
    [InlineData("other identifier", WrongLayout)]
    [InlineData("info without id", WrongLayout)]
    [InlineData("variant without id", WrongLayout)]
    [InlineData("unknown value type", "Unknown value type")]
    [InlineData("garbled JSON value", "Config error: Json")]
    public void ABadFileChangesNothing(string flaw, string reason)
    {
        // Apart from "wrong MD5", which falls to the default arm, each file is served with its
        // true hash, so it passes that check and fails later, in the reader.
        byte[] file = flaw switch
        {
            "cut" => Sample[..(Sample.Length / 2)],
            "other identifier" => Compile("{}", schema => schema.Replace("OVRD", "ELSE")),
            "info without id" => WithoutRequiredFields("info: {}"),
            "variant without id" => WithoutRequiredFields("variants: [{}]"),
            "unknown value type" => With("""{ key: "who", value_type: 5 }"""),
            "garbled JSON value" => With("""{ key: "who", value_type: JSON, text_value: "[1," }"""),
            _ => Sample,
        };
        Start();
        Fetch(Plain("good"));

        Fetch(Segmented(Md5(flaw == "wrong MD5" ? [] : file)), file);

        AssertLogged(reason);
        Assert.Equal("good", Who);
        Start();
        Assert.Equal("good", Who);

        // Removing "(required)" from the schema lets flatc write tables that lack their id.
        static byte[] WithoutRequiredFields(string group) =>
            Compile(
                $$"""{ segments: [{ configuration_groups: [{ {{group}} }] }] }""", schema => schema.Replace("(required)", ""));
    }
}
