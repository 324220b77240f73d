/*
 * Turns the words of the command line into LaunchOptions, or throws a LaunchException with a
 * message fit for the player. Parse takes words off a queue one by one, and an option that needs a
 * value takes the next word too. Help and version are answered in Program before Parse is called,
 * so they have no case here.
 */
namespace Brassline.Desktop;

/// <summary>What the player asked for when starting the game.</summary>
static class CommandLine
{
    public static string Help => $"""
        {Application.ProductName}: run, shoot, merge. Hold the left mouse button and drag to steer.

        Usage: {Application.ProductName} [options]

          --profile DIR        keep progress in DIR instead of {Folders.DefaultProfile}
          --offline            play as if there were no network
          --live-ops-host URL  fetch remote configuration from URL
          --developer          show the tuning panel
          --version            print the version
          --help               print this text
        """;

    /// <exception cref="LaunchException">An option is unknown or lacks its value.</exception>
    public static LaunchOptions Parse(string[] arguments)
    {
        var options = new LaunchOptions { Language = UserLanguage.Code };
        var words = new Queue<string>(arguments);
        while (words.TryDequeue(out string? option))
        {
            // A missing word, an empty one or one that starts with "--" is refused. So "--profile
            // --offline" fails for want of a folder instead of using a folder named "--offline".
            string Value(string kind) => words.TryDequeue(out string? value) && value != "" && !value.StartsWith("--")
                ? value
                : throw new LaunchException($"The option {option} needs {kind}.");

            // Each option makes a changed copy of the record, so when one is repeated the last
            // value wins. A relative profile folder is resolved against the current directory.
            options = option switch
            {
                "--profile" => options with { Profile = Path.GetFullPath(Value("a folder")) },
                "--offline" => options with { Offline = true },
                "--live-ops-host" => options with { LiveOpsHost = WebAddress(Value("an address")) },
                "--developer" => options with { Developer = true },
                _ => throw new LaunchException($"Unknown option {option}; --help lists the options."),
            };
        }
        return options;
    }

    /// <summary>
    /// The text is returned as typed, not in the form Uri would give it.
    /// </summary>
    static string WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https"
            ? text
            : throw new LaunchException($"{text} is not an http or https address.");
}
