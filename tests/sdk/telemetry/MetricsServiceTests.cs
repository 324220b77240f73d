/*
 * Checks how a MetricsService hands recorded metrics to its outputs: which filter rules let a
 * metric through, which label wins when names repeat, and how a failing output affects the others.
 * Create builds the service over the nested Output, a fake that keeps its events in a list and can
 * be told to fail. Each test records through a gauge or counter and reads back what the outputs
 * hold. Only the failure test calls Initialize first; the other two record without it.
 */
using Orvo.Sdk;

namespace Brassline.Tests;

public sealed class MetricsServiceTests : EngineTest
{
    /// <summary>A rule is its base name after + for allowed or - for blocked.</summary>
    [Theory]
    [InlineData("", "sdk.http.size", false)]
    [InlineData("+sdk.http", "sdk.http", true)]
    [InlineData("+SDK.HTTP", "sdk.http.size", true)]
    [InlineData("+sdk.http", "sdk.httpx", false)]
    [InlineData("+", "sdk", false)]
    [InlineData("+sdk -sdk.http", "sdk.http.size", false)]
    [InlineData("-sdk.http +sdk", "sdk.http.size", false)]
    [InlineData("+sdk -sdk.http", "sdk.file_cache.size", true)]
    [InlineData("+sdk -sdk", "sdk.size", true)]
    public void TheMostSpecificRuleDecides(string rules, string metric, bool passes)
    {
        // A base name covers itself and whatever follows it after a dot, in any letter case:
        // sdk.http covers sdk.http.size but not sdk.httpx. The longest match decides wherever it
        // stands in the list, and a metric that nothing matches is blocked. The leading null must
        // be passed over.
        var output = new Output
        {
            FilteringRuleset = new FilterRuleset
            {
                MetricFilteringRules =
                [
                    null,
                    .. rules.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(rule => new MetricFilteringRule
                    {
                        MetricBaseName = rule[1..],
                        FilteringRule = new() { Allowed = rule[0] == '+' },
                    }),
                ],
            },
        };

        Create(output).CreateGauge(metric, null, null).Record(1);

        Assert.Equal(passes ? 1 : 0, output.Events.Count);
    }

    [Fact]
    public void TheFirstCallLabelAndTheLastGlobalLabelOfANameWin()
    {
        var output = new Output();
        MetricsService service = Create(output);

        service.CreateCounter("m", null, [Label("a", "fixed"), Label("b", "fixed")]).Record(
            1, [Label("b", "call"), Label("b", "late")]);
        // Of the two labels named a, the later one survives at its own place, hence b before a in
        // the result.
        service.AddOrUpdateGlobalLabels([Label("a", "old"), Label("b", "kept"), Label("a", "new")]);

        Assert.Equal([Label("b", "call"), Label("a", "fixed")], output.Events.Single().Labels);
        Assert.Equal([Label("b", "kept"), Label("a", "new")], output.GlobalLabels);

        static IMetricLabel Label(string name, string value) => new MetricLabel(name, value);
    }

    [Fact]
    public void AFailingOutputHarmsNobodyAndOnlyAnUnusableOneIsRemoved()
    {
        Output[] outputs =
        [
            new() { CannotStart = true },
            new() { Failure = new MetricsOutputUnusableException("gone") },
            new() { Failure = new MetricEventProcessingException("odd") },
            new() { Failure = new IOException() },
            new(),
        ];
        MetricsService service = Create(outputs);
        // Finish rethrows a failed task, so this line also demands that the service absorbs the
        // first output's failure to start.
        Finish(service.Initialize());
        IMetricRecorder gauge = service.CreateGauge("m", null, null);

        gauge.Record(1);
        gauge.Record(2);

        // The output that could not start gets nothing, the unusable one is dropped after its
        // first event, and the other failures cost an output nothing.
        Assert.Equal([0, 1, 2, 2, 2], outputs.Select(output => output.Events.Count));
    }

    static MetricsService Create(params Output[] outputs) => new(outputs, new FallbackLogger());

    sealed class Output : IMetricsOutput
    {
        public List<MetricEvent> Events { get; } = [];
        public Exception? Failure { get; init; }
        public bool CannotStart { get; init; }
        public FilterRuleset? FilteringRuleset { get; init; }
        public IReadOnlyList<IMetricLabel> GlobalLabels { get; set; } = [];

        public Task Initialize() => CannotStart ? Task.FromException(new IOException()) : Task.CompletedTask;

        public void RegisterGaugeMetricCreation(Metric metric) { }

        public void RegisterCounterMetricCreation(Metric metric) { }

        public void Record(MetricEvent metricEvent)
        {
            // Added before the throw, so that failed attempts are counted too.
            Events.Add(metricEvent);
            if (Failure is not null) throw Failure;
        }
    }
}
