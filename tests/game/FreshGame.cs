using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;
using Brassline.Playtest;

namespace Brassline.Tests;

/// <summary>
/// Runs a test against the real game with every static fresh, for what a scenario cannot say. The test and the game
/// are loaded anew, so the lambda must be static and its argument a framework type.
/// </summary>
/// <example><code>
/// FreshGame.Play(static game => { game.Do("set Level 2", "start"); Assert.Equal(2, GameManager.Level); });
/// </code></example>
public static class FreshGame
{
    public static void Play(Action<Session> test) => RunApart(test.Method, []);

    public static void Play<T>(T argument, Action<Session, T> test) => RunApart(test.Method, [argument]);

    /// <summary>The same with the developer panel, as `--developer` gives it.</summary>
    public static void PlayAsDeveloper(Action<Session> test) => RunApart(test.Method, [], developer: true);

    static void RunApart(MethodInfo test, object?[] arguments, bool developer = false)
    {
        MethodInfo run = new Apart().LoadFromAssemblyName(typeof(FreshGame).Assembly.GetName())
            .GetType(typeof(FreshGame).FullName!)!.GetMethod(nameof(Run), BindingFlags.Static | BindingFlags.NonPublic)!;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() => failure = (ExceptionDispatchInfo?)run.Invoke(null, [test.MetadataToken, arguments, developer]));
        thread.Start();
        thread.Join();
        failure?.Throw();
    }

    static ExceptionDispatchInfo? Run(int testToken, object?[] arguments, bool developer)
    {
        DirectoryInfo scratch = Directory.CreateTempSubdirectory("brassline-test-");
        try
        {
            MethodBase test = typeof(FreshGame).Module.ResolveMethod(testToken)!;
            object? closure = test.IsStatic ? null : Activator.CreateInstance(test.DeclaringType!);
            using var session = new Session(new PlaytestOptions { Scratch = scratch.FullName, Developer = developer });
            test.Invoke(closure, BindingFlags.DoNotWrapExceptions, null, [session, .. arguments], null);
            session.Do(session.IsRunning ? "quit" : "");
            return null;
        }
        catch (Exception exception)
        {
            return ExceptionDispatchInfo.Capture(exception);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    sealed class Apart : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Brassline")
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
