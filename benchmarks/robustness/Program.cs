using Brassline.RobustnessBenchmark;

// The games inherit these. One that eats memory fails instead of taking the machine along, and none lives long enough to
// earn back the cost of being profiled.
Environment.SetEnvironmentVariable("DOTNET_GCHeapHardLimit", "0x40000000");
Environment.SetEnvironmentVariable("DOTNET_TieredPGO", "0");
Environment.SetEnvironmentVariable("DOTNET_TC_CallCountThreshold", "800");

DirectoryInfo scratch = Directory.CreateTempSubdirectory("brassline-robustness-");
try
{
    var options = TrialOptions.Parse(args);
    IEnumerable<Trial> trials = options.Kind switch
    {
        "long-play" => LongPlay.Trials(options.IsShort),
        "monkeys" => Monkeys.Trials(options.IsShort),
        "kills" => Kills.Trials(options.IsShort, Path.Combine(scratch.FullName, "rehearsal")).Concat(Ledgers.Trials(options.IsShort)),
        "remote" => RemoteGarbage.Trials(options.IsShort, Veteran.Play(scratch.FullName)),
        "stored" => StoredGarbage.Trials(options.IsShort, Veteran.Play(scratch.FullName)),
        "replays" => Replays.Trials(options.IsShort),
        "clock" => Clocks.Trials(options.IsShort),
        "network" => Network.Trials(options.IsShort),
        _ => throw new ScriptException(TrialOptions.Usage),
    };
    return Trial.RunAll([.. trials.Where(trial => options.Only.IsMatch(trial.Name))], options.Jobs, scratch.FullName) ? 0 : 1;
}
catch (ScriptException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 2;
}
finally
{
    scratch.Delete(recursive: true);
}
