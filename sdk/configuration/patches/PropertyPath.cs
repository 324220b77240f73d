using System.Text.RegularExpressions;

namespace Orvo.Sdk;

/// <summary>A place in a configuration: names joined by dots, list indices and quoted keys, as in a.b[0]["c.d"].</summary>
public sealed partial class PropertyPath
{
    readonly string text;

    /// <exception cref="FormatException">The text is not a path.</exception>
    public PropertyPath(string? text)
    {
        this.text = text ?? "";
        MatchCollection steps = Step.Matches(this.text);
        if (steps.Sum(step => step.Length) != this.text.Length) throw new FormatException($"'{text}' is not a property path.");

        Parts = [.. steps.Select(ToPart)];
    }

    public IReadOnlyList<Part> Parts { get; }

    public bool IsEmpty => Parts.Count == 0;

    [GeneratedRegex("""\G(?:(?:^|(?!^)\.)(?<name>[^.\[\]]+)|\["(?<name>[^"]*)"\]|\[(?<index>[0-9]{1,9})\])""")]
    private static partial Regex Step { get; }

    public override string ToString() => text;

    static Part ToPart(Match step) => step.Groups["name"] is { Success: true } name
        ? new Part(name.Value)
        : new Part(null, int.Parse(step.Groups["index"].ValueSpan));

    /// <summary>A member name or dictionary key, or else a list index.</summary>
    public readonly record struct Part(string? Name, int Index = 0);
}
