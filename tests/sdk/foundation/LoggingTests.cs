/*
 * Logs through the SDK's logger factories and checks which messages reach which outputs, and when.
 * An Output collects what it is pushed, and its flags make it take discarded messages too or fail
 * as unusable.
 */
using Orvo.Sdk;

namespace Brassline.Tests;

public sealed class LoggingTests : EngineTest
{
    readonly ConfigHandle<LoggerConfig> config = new(new LoggerConfig());

    [Fact]
    public void TheMostSpecificCategoryDecidesAndEarlyMessagesKeepTheirPlace()
    {
        // The filter also covers categories below its name, so the warning from
        // "Orvo.Sdk.Noisy.Part" falls under the Error level.
        config.Config.LogFilter.CategorySpecificFilters["Orvo.Sdk.Noisy"] = LogLevels.Error;
        Output regular = new(), greedy = new() { ConsumesDiscardedLogs = true };
        var factory = new StreamLoggerFactory([regular, greedy], config);
        // Logged before Initialize, yet it must be delivered, and ahead of the later messages.
        factory.Create("Orvo.Sdk.Foundation").LogInfo("early");
        factory.Initialize();
        factory.Create("Orvo.Sdk.Foundation").LogTrace("hidden");
        factory.Create("Orvo.Sdk.Noisy.Part").LogWarning("muted");
        factory.Create("Game").LogTrace("free");
        // Outputs are not called at once; messages reach them only after some time has passed.
        Assert.Empty(regular.Messages);

        Seconds(0.2f);
        Assert.Equal(["early", "free"], regular.Messages);
        Assert.Equal(["early", "hidden", "muted", "free"], greedy.Messages);
    }

    [Fact]
    public void AnUnusableOutputIsDroppedAndTheOthersHearOfIt()
    {
        Output broken = new() { IsUnusable = true }, sound = new();
        var factory = new StreamLoggerFactory([broken, sound], config);
        factory.Initialize();
        factory.Create("Game").LogInfo("first");
        Seconds(0.4f);

        // The broken output got the first message and nothing after it. The sound one has two:
        // that message and the report of the failure.
        Assert.Single(broken.Messages);
        Assert.Equal(2, sound.Messages.Count);
        Assert.Contains("LogOutputUnusableException", sound.Messages[1]);
    }

    [Fact]
    public void TheFallbackKeepsAnExceptionWithoutAMessage()
    {
        new FallbackLoggerFactory().Create("Game").LogError(new InvalidOperationException("lost?"));

        Assert.Contains("lost?", Assert.Single(Errors));
    }

    sealed class Output : ILogOutput
    {
        public List<string> Messages { get; } = [];
        public bool ConsumesDiscardedLogs { get; init; }
        public bool IsUnusable { get; init; }

        public void Initialize() { }

        /// <summary>
        /// Stores the messages before throwing, so that a test can see what an unusable output had
        /// received.
        /// </summary>
        public void Push(IReadOnlyList<LogMessage> messages)
        {
            Messages.AddRange(messages.Select(message => message.Message));
            if (IsUnusable) throw new LogOutputUnusableException();
        }
    }
}
