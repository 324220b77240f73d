using System.Diagnostics;
using Brassline.Playtest;

namespace Brassline.Tests;

/// <summary>The playtest driver, in a process of its own.</summary>
static class Driver
{
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(6);

    public static async Task<(int ExitCode, string Output)> Play(string script, params string[] options)
    {
        using var process = Process.Start(new ProcessStartInfo("dotnet", [typeof(Session).Assembly.Location, .. options, "-"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Task<string> output = process.StandardOutput.ReadToEndAsync(), errors = process.StandardError.ReadToEndAsync();
        await process.StandardInput.WriteAsync(script);
        process.StandardInput.Close();

        using var timeout = new CancellationTokenSource(Limit);
        using CancellationTokenRegistration _ = timeout.Token.Register(() => process.Kill(entireProcessTree: true));
        await process.WaitForExitAsync();
        return (process.ExitCode, await output + await errors);
    }
}
