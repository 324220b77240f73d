namespace Brassline.Tests;

public sealed class LiveOpsHostTests
{
    [Fact]
    public async Task AServersValueReachesTheGameAndIsStillInForceWhenTheServerFails()
    {
        int requests = 0;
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
}
