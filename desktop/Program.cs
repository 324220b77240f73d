/*
 * Starts the desktop game and turns a refused launch into one line on the error stream and exit
 * code 1. Main answers help and version itself and otherwise parses the options and calls Play,
 * which owns the window and the speaker while the loop runs.
 */
using Brassline.Content;

namespace Brassline.Desktop;

static class Program
{
    const int StartWidth = 540, StartHeight = 960;

    /// <summary>Tells the player in one line why the game cannot start, and gives the exit code for it.</summary>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine($"{Application.ProductName}: {reason.ReplaceLineEndings(" ")}");
        return 1;
    }

    static int Main(string[] arguments)
    {
        try
        {
            // Help and version are looked for first, so they work even beside options that Parse
            // would refuse.
            if (arguments.Contains("--help") || arguments.Contains("-h")) Console.WriteLine(CommandLine.Help);
            else if (arguments.Contains("--version")) Console.WriteLine($"{Application.ProductName} {Application.Version}");
            else Play(CommandLine.Parse(arguments));
            return 0;
        }
        catch (LaunchException refusal)
        {
            return Refuse(refusal.Message);
        }
    }

    static void Play(LaunchOptions options)
    {
        // On the way out the game loop closes first, then the speaker and last the window, because
        // using disposes in reverse order.
        using var window = new GameWindow(StartWidth, StartHeight);
        using var speaker = new Speaker();
        window.FitMonitor();
        BrasslineGame.Start(options);
        try
        {
            new PlayLoop(window, speaker).Run();
        }
        finally
        {
            GameLoop.Close();
        }
    }
}
