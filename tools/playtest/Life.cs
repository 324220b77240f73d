using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Newtonsoft.Json;

namespace Brassline.Playtest;

/// <summary>The game from one start to its quit, in a process of its own so that every static is fresh.</summary>
public sealed class Life : IDisposable
{
    /// <summary>Closes the game if it runs.</summary>
    public const string Finish = "\u0004";

    const string Farewell = "\u0003";
    const char ReplyMark = '\u0006';

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    readonly Process process;
    readonly Action<string> print;

    public Life(PlaytestOptions options, string scratch, Action<string> print)
    {
        this.print = print;
        string self = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(self) == "dotnet" ? [typeof(Life).Assembly.Location] : [];
        string[] arguments = [.. assembly, .. options.Arguments, PlaytestOptions.LifeSwitch, scratch];
        process = Process.Start(new ProcessStartInfo(self, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            StandardInputEncoding = Utf8,
            StandardOutputEncoding = Utf8,
        })!;
    }

    /// <summary>The child's side: plays each line it is told, and replies.</summary>
    public static int Serve(PlaytestOptions options)
    {
        Console.InputEncoding = Console.OutputEncoding = Utf8;
        using var session = new Session(options);
        foreach (string line in Orders())
        {
            string? failure = null;
            try
            {
                session.Do(line != Finish ? line : session.IsRunning ? "quit" : "");
            }
            catch (ScriptException exception)
            {
                failure = exception.Message;
            }
            Console.WriteLine(ReplyMark + JsonConvert.SerializeObject(new Reply(session.Clock.GetUtcNow(), failure)));
        }
        return 0;
    }

    /// <summary>Has the line played, passes on what it prints, and returns the time afterwards.</summary>
    public DateTimeOffset Tell(string line)
    {
        process.StandardInput.WriteLine(line);
        while (process.StandardOutput.ReadLine() is { } output)
        {
            if (!output.StartsWith(ReplyMark))
            {
                print(output);
                continue;
            }

            Reply reply = JsonConvert.DeserializeObject<Reply>(output[1..])!;
            return reply.Failure is null ? reply.Now : throw new ScriptException(reply.Failure);
        }
        process.WaitForExit();
        throw new ScriptException("The game's process died.");
    }

    /// <summary>Ends the process as <c>kill -9</c> does. Any thread may call it.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited) process.StandardInput.WriteLine(Farewell);
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>
    /// The parent's lines. If they end without a farewell the parent was killed, and the game dies with it instead of
    /// playing on and holding the profile.
    /// </summary>
    static IEnumerable<string> Orders()
    {
        var lines = new BlockingCollection<string>();
        new Thread(Listen) { IsBackground = true }.Start();
        return lines.GetConsumingEnumerable();

        void Listen()
        {
            while (Console.ReadLine() is { } line)
            {
                if (line == Farewell)
                {
                    lines.CompleteAdding();
                    return;
                }
                lines.Add(line);
            }
            Process.GetCurrentProcess().Kill();
        }
    }

    sealed record Reply(DateTimeOffset Now, string? Failure);
}
