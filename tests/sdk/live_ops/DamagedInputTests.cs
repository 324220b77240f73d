/*
 * Damages sound segmentation files, server responses, caches and catalogs at random, and checks
 * that the readers refuse them, fall back or read them without an unexpected exception. Damaged
 * makes the variants and CsCheck's Sample runs the check on each. The response and cache tests
 * first call Start for a working state, then load a new LiveOpsService per sample to see what the
 * next start would get.
 */
using System.Text;
using CsCheck;
using Newtonsoft.Json;
using Orvo.Sdk;

namespace Brassline.Tests;

public sealed class DamagedInputTests : LiveOpsTest
{
    /// <summary>
    /// Noise for the JSON tests comes from characters that matter to a JSON parser, so a few edits
    /// often hit its structure. They are all ASCII, which keeps the casts to byte exact.
    /// </summary>
    const string Punctuation = "{}[]\",:0-.eEnull\\ $";
    const string Catalog = """
        {"sdk-logger":{"LogFilter":{"CategorySpecificFilters":{"Orvo.Sdk":"Everything"}}},
        "opentelemetry-metrics-config":{"RecordMetrics":true,"Endpoint":"http://127.0.0.1:1",
        "Credentials":{"$type":"Orvo.Sdk.BasicHttpAuthentication","Username":"u","Password":"p"},
        "FilterRuleset":{"MetricFilteringRules":[{"MetricBaseName":"sdk","FilteringRule":{"Allowed":true}}]},
        "DispatchInterval":0.5},
        "sdk-config-patching":
        {"UseAllPatchSources":false,"IncludedPatchSources":["Orvo.Sdk.LiveOps.PatchSource.LiveOpsPatchSource"]},
        "sdk-ads-banner-waterfall":
        {"DefaultBannerStyle":{"Position":"Bottom","BackgroundColor":"#00000000"},"Ads":[{"AdUnitId":"a"}]}}
        """;
    const string Response = """
        {"variant_ids":["A"],"segmentation":{"segment_names":["s"],"segment_bit_array":"gA","segmentation_event_names":["a:b"]},
        "config_groups":[{"id":"general","type":"t","conf":{"who":"x","n":[1,2.5,{"a":null}]}},{"id":"b","conf":7}]}
        """;

    [Fact]
    public void ADamagedSegmentationFileIsRefusedOrReadWithinItsBounds() => Damaged(SegmentationFile.Sample, Gen.Byte).Sample(
        file =>
        {
            // A file that the verifier rejects counts as refused; only those that pass it go on to
            // the converter.
            if (!Overrides.VerifyOverrides(file)) return;

            Exception? refusal = Record.Exception(() => SegmentsConfigsConverter.Convert(Overrides.GetRootAsOverrides(file)));
            // Besides success, only these refusals are accepted. An ArgumentOutOfRangeException
            // must name "entry"; one from any other parameter fails the test.
            Assert.True(
                refusal is null or JsonException or InvalidDataException or ArgumentOutOfRangeException { ParamName: "entry" },
                refusal?.ToString());
        },
        iter: 30_000,
        threads: 1);

    [Fact]
    public void AResponseThatEndsEarlyIsNeverTakenForAWholeOne()
    {
        Start();

        // Tries each proper prefix, from the empty one to the one that lacks only the last
        // character. Each must log exactly one error, so the error count equals Response.Length,
        // and none may replace the shipped values.
        for (int length = 0; length < Response.Length; length++) Fetch(Response[..length]);

        Assert.Equal(("shipped", Response.Length), (Who, Errors.Count()));
    }

    [Fact]
    public void AfterADamagedResponseTheNextStartHasTheSameValues()
    {
        Start();

        // One thread, because the samples share the server, the service and the profile files.
        Damaged(Encoding.UTF8.GetBytes(Response), Gen.Char[Punctuation].Select(letter => (byte)letter)).Sample(
            body =>
            {
                Server.Answer = _ => new Reply(200, body, "application/json");
                Finish(Service.FetchConfig(User));

                LiveOpsService next = LiveOpsService.CreateDefaultInstance();
                Finish(next.Load());
                // Whether the body was accepted or refused, the values in memory must equal those
                // that a new instance loads from disk.
                Assert.Equal(Service.ConfigGroups, next.ConfigGroups);
            },
            iter: 200,
            threads: 1);

        // An exception that was caught and logged would not fail a sample, so the log is searched
        // as well.
        Assert.DoesNotContain(Errors, error => error.Contains(nameof(NullReferenceException)));
    }

    [Fact]
    public void ADamagedCacheIsReadOrGivesWayToTheShippedResponse()
    {
        Start();
        Fetch(Response);
        string cache = InProfile(LiveOpsFiles.CachedResponse);
        // Read once, so that each sample damages the sound file and not the result of the one
        // before.
        byte[] sound = File.ReadAllBytes(cache);

        Damaged(sound, Gen.Char[Punctuation].Select(letter => (byte)letter)).Sample(
            file =>
            {
                File.WriteAllBytes(cache, file);
                LiveOpsService next = LiveOpsService.CreateDefaultInstance();
                Finish(next.Load());
                string? who = next.GeneralConfigGroup?.Config?["who"]?.ToString();
                // The damaged cache may still be readable with odd values. If it is not the
                // source, the shipped response must be.
                Assert.True(next.ConfigInfo.Source == ConfigSource.LocalCache || who == "shipped", $"{next.ConfigInfo} {who}");
            },
            iter: 200,
            threads: 1);

        Assert.DoesNotContain(Errors, error => error.Contains(nameof(NullReferenceException)));
    }

    [Fact]
    public void ADamagedCatalogGivesEveryConfigurationItsValuesOrItsDefaults() =>
        Damaged(Encoding.UTF8.GetBytes(Catalog), Gen.Char[Punctuation].Select(letter => (byte)letter)).Sample(
            text =>
            {
                var catalog = new ConfigCatalog(
                    new CatalogText(Encoding.UTF8.GetString(text)), ConfigSerializerSettings.Create(), new FallbackLogger());
                catalog.Load();
                // Each known type must yield an object, even when its section or the entire text
                // is unreadable.
                foreach (Type type in Orvo.Sdk.Configuration.ConfigInfo.ConfigTypes) Assert.NotNull(catalog.GetConfig(type));
            },
            iter: 300,
            threads: 1);

    /// <summary>A few bytes overwritten, and now and then the end cut off.</summary>
    static Gen<byte[]> Damaged(byte[] sound, Gen<byte> noise)
    {
        // The cast to uint keeps the remainder from being negative: -1 becomes 4294967295 before
        // the division, so a place lies between 0 and Length - 1.
        Gen<int> place = Gen.Int.Uniform.Select(number => (int)((uint)number % sound.Length));
        // One to three bytes are overwritten. In nine cases of ten the length stays whole;
        // otherwise the array is cut at a random place, possibly to nothing.
        return Gen.Select(
            Gen.Select(place, noise).Array[1, 3], Gen.Frequency((9, Gen.Const(sound.Length)), (1, place)), (edits, length) =>
        {
            byte[] copy = [.. sound];
            foreach ((int at, byte value) in edits) copy[at] = value;
            return copy[..length];
        });
    }
}
