/*
 * Plays a script, or serves as its child process, and exits with 2 on a ScriptException that got
 * this far.
 */
using Brassline.Playtest;

try
{
    var options = PlaytestOptions.Parse(args);
    return options.IsLife ? Life.Serve(options) : ScriptRunner.Run(options);
}
catch (ScriptException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    return 2;
}
