/*
 * Tests how remote configuration reaches the game, with a loopback server in the test process and
 * the game in another. Each script starts the game twice: the first start gets a good answer, the
 * second a failure, and the value from the first must still apply. The server's request list then
 * shows that both starts asked.
 */
namespace Brassline.Tests;

public sealed class LiveOpsHostTests
{
    /// <summary>
    /// Coin is set to null between the starts, so the second 70 has to come from kept configuration
    /// and not from the saved balance.
    /// </summary>
    [Fact]
    public async Task AServersValueReachesTheGameAndIsStillInForceWhenTheServerFails()
    {
        int requests = 0;
        // The count is atomic because requests may be answered on other threads.
        using var server = new LoopbackServer(_ => Interlocked.Increment(ref requests) == 1
            ? Reply.Json("""{"config_groups": [{"id": "general", "hash": "1", "conf": {"INITIAL_AVAILABLE_COINS": 70}}]}""")
            : Reply.Empty(404));

        (int exitCode, string output) = await Driver.Play(
            """
            start
            expect Coin 70
            quit
            set Coin null
            allow-error "Status code: 404"
            start
            expect Coin 70
            """,
            "--live-ops-host", server.Address);

        Assert.True(exitCode == 0, output);
        Assert.Equal(["/api/v4/config", "/api/v4/config"], server.Requests.Select(request => request.Path));
    }

    [Fact]
    public async Task ASegmentsValueReachesTheGameAndAFileWithTheWrongHashChangesNothing()
    {
        Dictionary<string, byte[]> files = new()
        {
            ["/good.bin"] = SegmentationFile.With("""{ key: "INITIAL_AVAILABLE_COINS", value_type: Long, long_value: 90 }"""),
            ["/bad.bin"] = SegmentationFile.With("""{ key: "INITIAL_AVAILABLE_COINS", value_type: Long, long_value: 30 }"""),
        };
        // Counts configuration requests alone, as known file paths are answered before the counter
        // is reached.
        int requests = 0;
        using var server = new LoopbackServer();
        // Set after construction because the replies contain the server's own address. The second
        // reply names the bad file with the good file's hash, so the hash check must fail.
        server.Answer = request => files.TryGetValue(request.Path, out byte[]? file)
            ? Reply.Bytes(file)
            : Interlocked.Increment(ref requests) == 1
                ? Segmented("/good.bin", SegmentationFile.Md5(files["/good.bin"]), ownCoins: 10)
                : Segmented("/bad.bin", SegmentationFile.Md5(files["/good.bin"]), ownCoins: 20);

        (int exitCode, string output) = await Driver.Play(
            """
            start
            expect Coin 90
            quit
            set Coin null
            allow-error "Hash does not match remote file."
            start
            expect Coin 90
            """,
            "--live-ops-host", server.Address);

        Assert.True(exitCode == 0, output);
        Assert.Equal(
            ["/api/v4/config", "/good.bin", "/api/v4/config", "/bad.bin"], server.Requests.Select(request => request.Path));

        // The inline coins differ from the file's, 10 against 90, so seeing 90 proves that the
        // segment wins. They also serve as the group's hash, which thus changes between the
        // replies.
        Reply Segmented(string path, string md5, int ownCoins) => Reply.Json($$"""
            {
              "file": { "url": "{{server.Address}}{{path}}", "md5": "{{md5}}" },
              "segmentation": { "segment_bit_array": "gA" },
              "config_groups": [{ "id": "general", "hash": "{{ownCoins}}", "conf": { "INITIAL_AVAILABLE_COINS": {{ownCoins}} } }]
            }
            """);
    }
}
