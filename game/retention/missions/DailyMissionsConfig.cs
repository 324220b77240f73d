namespace Brassline.Game;

/// <summary>
/// The daily missions' remote document: when they start, how often they roll, and the objective and reward tables, with
/// a row for each weapon reached.
/// </summary>
public sealed record DailyMissionsConfig
{
    public const int Rows = 20;

    public static readonly IReadOnlyDictionary<string, int[]> DefaultRequirements = new Dictionary<string, int[]>
    {
        ["levels"] = Steps(1, 1),
        ["targets"] = Steps(10, 10),
        ["blocks"] = Steps(10, 10),
        ["skins"] = [.. Enumerable.Repeat(1, 10), .. Enumerable.Repeat(2, 10)],
        ["piece_level"] = [.. Enumerable.Repeat(4, 6), .. Enumerable.Repeat(5, 6), .. Enumerable.Repeat(6, 4), .. Enumerable.Repeat(7, 4)],
        ["factory_machines"] = [.. Enumerable.Repeat(1, 10), .. Enumerable.Repeat(2, 10)],
        ["enemies"] = Steps(1, 1),
        ["next_weapon"] = [1],
        ["shooting_range"] = [1],
    };

    public static readonly int[] DefaultEasyRewards = Steps(25, 25), DefaultMediumRewards = Steps(50, 25),
        DefaultHardRewards = Steps(75, 25);

    public int startAtLevel { get; init; } = 2;
    public int missionsRefreshIntervalInHours { get; init; } = 24;
    public Dictionary<string, int[]>? missionRequirements { get; init; }
    public int[]? easyMissionsRewards { get; init; }
    public int[]? mediumMissionsRewards { get; init; }
    public int[]? hardMissionsRewards { get; init; }

    /// <summary>The remote default, written out.</summary>
    public static DailyMissionsConfig RemoteDefault => new()
    {
        startAtLevel = 6,
        missionsRefreshIntervalInHours = 6,
        missionRequirements = DefaultRequirements.ToDictionary(entry => entry.Key, entry => entry.Value),
        easyMissionsRewards = DefaultEasyRewards,
        mediumMissionsRewards = DefaultMediumRewards,
        hardMissionsRewards = DefaultHardRewards,
    };

    /// <summary>A group's row of the document over the default one; an empty row keeps the default.</summary>
    public int[]? Requirement(string group) =>
        missionRequirements?.GetValueOrDefault(group) is { Length: > 0 } row ? row : DefaultRequirements.GetValueOrDefault(group);

    public int[] EasyRewards => easyMissionsRewards is { Length: > 0 } row ? row : DefaultEasyRewards;
    public int[] MediumRewards => mediumMissionsRewards is { Length: > 0 } row ? row : DefaultMediumRewards;
    public int[] HardRewards => hardMissionsRewards is { Length: > 0 } row ? row : DefaultHardRewards;

    static int[] Steps(int first, int step) => [.. Enumerable.Range(0, Rows).Select(i => first + i * step)];
}
