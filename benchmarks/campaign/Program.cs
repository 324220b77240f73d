/*
 * Runs the campaign in a scratch folder, printing rows as stages end, and exits with 0, with 1
 * when a steered run strays from plan, or with 2 on a ScriptException.
 */
using Brassline.CampaignBenchmark;

DirectoryInfo scratch = Directory.CreateTempSubdirectory("brassline-campaign-");
try
{
    var options = CampaignOptions.Parse(args);
    using var session = new Session(new PlaytestOptions { Scratch = scratch.FullName, Seed = options.Seed });
    Console.WriteLine(Stage.TableHead);

    bool onPlan = true;
    foreach (Stage stage in new CampaignRun(session, options).Stages())
    {
        Console.WriteLine(stage.TableRow);
        onPlan &= stage.IsOnPlan;
    }
    return onPlan || !options.Steers ? 0 : 1;
}
catch (ScriptException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 2;
}
finally
{
    // The session is disposed on leaving the try block, before its folder goes.
    scratch.Delete(recursive: true);
}
