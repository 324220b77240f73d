namespace Brassline.CampaignBenchmark;

sealed record CampaignOptions
{
    const string Usage = "Usage: campaign [--seed N] [--from WEAPON] [--to WEAPON] [--plays N] [--never-steer] [--every-play]";

    public int Seed { get; init; } = 1;

    /// <summary>The weapon to begin with; beyond the first, at the level where the plan hands it over.</summary>
    public int From { get; init; }

    /// <summary>The weapon whose unlocking ends the run.</summary>
    public int To { get; init; } = GameManager.TotalWeaponsCount;

    /// <summary>Ends the run after so many plays. Without it, a stage is given up at twice its plan.</summary>
    public int? Plays { get; init; }

    public bool Steers { get; init; } = true;
    public bool PrintsEveryPlay { get; init; }

    public static CampaignOptions Parse(string[] arguments)
    {
        var options = new CampaignOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? argument))
        {
            options = argument switch
            {
                "--seed" => options with { Seed = Whole() },
                "--from" => options with { From = Whole() },
                "--to" => options with { To = Math.Min(Whole(), GameManager.TotalWeaponsCount) },
                "--plays" => options with { Plays = Whole() },
                "--never-steer" => options with { Steers = false },
                "--every-play" => options with { PrintsEveryPlay = true },
                _ => throw new ScriptException(Usage),
            };
        }
        return options.From < options.To ? options : throw new ScriptException(Usage);

        int Whole() => rest.TryDequeue(out string? text) && int.TryParse(text, out int number) && number >= 0
            ? number : throw new ScriptException(Usage);
    }
}
