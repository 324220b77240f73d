/*
 * Starts a tool from the test output folder with dotnet, feeds it text on standard input and
 * returns its exit code and output.
 */
using System.Diagnostics;

namespace Brassline.Tests;

/// <summary>The playtest driver, or a tool built on it, in a process of its own.</summary>
static class Driver
{
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(6);

    public static Task<(int ExitCode, string Output)> Play(string script, params string[] options) =>
        Run("Brassline.Playtest", [.. options, "-"], script);

    public static async Task<(int ExitCode, string Output)> Run(string tool, string[] arguments, string input = "")
    {
        string assembly = Path.Combine(AppContext.BaseDirectory, $"{tool}.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", [assembly, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Reading begins before writing, since a child blocked on a full output pipe would stop
        // taking input.
        Task<string> output = process.StandardOutput.ReadToEndAsync(), errors = process.StandardError.ReadToEndAsync();
        await process.StandardInput.WriteAsync(input);
        // Without this a tool that reads its input to the end would go on waiting.
        process.StandardInput.Close();

        // After six minutes the tool and its children are killed, which lets the wait below
        // finish.
        using var timeout = new CancellationTokenSource(Limit);
        using CancellationTokenRegistration _ = timeout.Token.Register(() => process.Kill(entireProcessTree: true));
        await process.WaitForExitAsync();
        return (process.ExitCode, await output + await errors);
    }
}
