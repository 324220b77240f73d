/*
 * Checks how AdMonitorBundle calls several monitors and joins their answers, without starting the
 * SDK. The probes write their name and the operation into one shared list, which makes the order
 * across monitors visible, and the bundle logs into a list of error messages. xUnit creates a new
 * instance for each test, so both lists start empty.
 */
using System.Runtime.CompilerServices;
using Orvo.Sdk;
using Orvo.Sdk.Ads.Mediation;

namespace Brassline.Tests;

public sealed class MonitorBundleTests
{
    const string Contract = nameof(IInterstitialAdMonitor);

    readonly List<string> asked = [];
    readonly ErrorLog errors = new();

    [Fact]
    public async Task EveryMonitorIsAskedInTurnAndOneThatFailsIsLoggedAndCountsAsYes()
    {
        AdMonitorBundle<IInterstitialAdMonitor> bundle =
            Bundle(new Probe("no", asked, vote: false), new Probe("broken", asked, throws: true), new Probe("yes", asked));

        await bundle.Initialize();
        bool loadIsValid = await bundle.ValidateAdLoadAsync("I1");
        bool canShow = bundle.Vote(nameof(IInterstitialAdMonitor.ValidateAdCanShow), monitor => monitor.ValidateAdCanShow("I1"));
        bundle.AdLoadConsumed("I1");

        // One "no" decides both votes, yet the list below shows that the monitors after it were
        // still asked.
        Assert.False(loadIsValid || canShow);
        string[] operations = ["Initialize", "ValidateAdLoadAsync", "ValidateAdCanShow", "AdLoadConsumed"];
        Assert.Equal(
            operations.SelectMany(operation => new[] { $"no {operation}", $"broken {operation}", $"yes {operation}" }), asked);
        Assert.Equal(operations.Select(operation => $"Exception while calling {Contract}.{operation}"), errors);

        // With no monitors the answer is yes; the vote that would say no is never called.
        AdMonitorBundle<IInterstitialAdMonitor> empty = Bundle();
        Assert.True(await empty.ValidateAdLoadAsync("I1") && empty.Vote("ValidateAdCanShow", _ => false));
    }

    [Fact]
    public async Task PreparationsRunSideBySideAndTheirFailuresAreLoggedOnceWhenAllHaveEnded()
    {
        var slow = new TaskCompletionSource();
        AdMonitorBundle<IInterstitialAdMonitor> bundle = Bundle(
            new Probe("broken", asked, throws: true), new Probe("slow", asked, preparation: slow.Task),
            new Probe("failing", asked, preparation: Task.FromException(new IOException())));

        Task preparing = bundle.BeforeAdLoadAsync(monitor => monitor.BeforeAdLoadAsync("I1"));

        Assert.Equal(["broken BeforeAdLoadAsync", "slow BeforeAdLoadAsync", "failing BeforeAdLoadAsync"], asked);
        Assert.False(preparing.IsCompleted);
        // Two of the three have failed by now, one by throwing and one through its task, but
        // nothing is logged while the slow one is pending.
        Assert.Empty(errors);

        slow.SetResult();
        await preparing;
        // Both failures together give one message, which begins with "Error" and not with
        // "Exception" as for the other operations.
        Assert.Equal([$"Error while calling {Contract}.BeforeAdLoadAsync"], errors);
    }

    AdMonitorBundle<IInterstitialAdMonitor> Bundle(params IInterstitialAdMonitor[] monitors) => new(monitors, errors);

    /// <summary>
    /// Keeps only the text of errors; lower levels and the exception itself are dropped.
    /// </summary>
    sealed class ErrorLog : List<string>, ILogger
    {
        public void Log(LogLevel level, string message, Exception? exception = null, object? context = null)
        {
            if (level == LogLevel.Error) Add(message);
        }
    }

    sealed class Probe(string name, List<string> asked, bool vote = true, bool throws = false, Task? preparation = null)
        : IInterstitialAdMonitor
    {
        public Task Initialize() => Answer(Task.CompletedTask);

        public Task BeforeAdLoadAsync(string adUnitId) => Answer(preparation ?? Task.CompletedTask);

        public Task<bool> ValidateAdLoadAsync(string adUnitId) => Answer(Task.FromResult(vote));

        public bool ValidateAdCanShow(string adUnitId) => Answer(vote);

        public void AdLoadConsumed(string adUnitId) => Answer(true);

        /// <summary>
        /// CallerMemberName fills in the calling method's name. The call is noted before the throw,
        /// so a broken probe still counts as asked, and it throws straight from the call instead of
        /// returning a failed task.
        /// </summary>
        T Answer<T>(T answer, [CallerMemberName] string operation = "")
        {
            asked.Add($"{name} {operation}");
            return throws ? throw new IOException(operation) : answer;
        }
    }
}
