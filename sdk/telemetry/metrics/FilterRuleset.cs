namespace Orvo.Sdk;

/// <summary>Which metrics an output receives. A new one lets nothing through.</summary>
public sealed class FilterRuleset
{
    public List<MetricFilteringRule?>? MetricFilteringRules { get; set; } = [];

    /// <summary>Decides for the metrics that no rule names.</summary>
    public FilteringRule? DefaultRule { get; set; } = new();
}

/// <summary>A rule for a metric and those below it: "sdk.http" covers "sdk.http.request_size", but not "sdk.httpx".</summary>
public sealed class MetricFilteringRule
{
    public string? MetricBaseName { get; set; }

    public FilteringRule? FilteringRule { get; set; } = new();
}

public sealed class FilteringRule
{
    public bool Allowed { get; set; }
}

/// <summary>The rule with the longest base name decides, and of equal ones the first.</summary>
static class MetricEventFilter
{
    public static bool Blocks(FilterRuleset? ruleset, MetricEvent metricEvent)
    {
        if (ruleset is null) return false;

        (FilteringRule? deciding, int longest) = (ruleset.DefaultRule, -1);
        foreach (MetricFilteringRule? rule in ruleset.MetricFilteringRules ?? [])
        {
            if (rule?.MetricBaseName is { } name && name.Length > longest && Covers(name, metricEvent.Metric.Name))
                (deciding, longest) = (rule.FilteringRule, name.Length);
        }

        return deciding is not { Allowed: true };
    }

    static bool Covers(string baseName, string name) =>
        name.StartsWith(baseName, StringComparison.OrdinalIgnoreCase)
        && (name.Length == baseName.Length || name[baseName.Length] == '.');
}
