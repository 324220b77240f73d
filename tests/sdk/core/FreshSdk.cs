using System.Reflection;
using System.Runtime.Loader;

namespace Brassline.Tests;

/// <summary>
/// A second copy of the SDK, with untouched statics, on the engine that the test has open: what a new process would have.
/// Code reaches it as static lambdas, and only framework types can pass in or out.
/// </summary>
sealed class FreshSdk : AssemblyLoadContext
{
    readonly Module tests;

    public FreshSdk()
    {
        LoadFromAssemblyPath(typeof(Orvo.Sdk.OrvoQuill).Assembly.Location);
        tests = LoadFromAssemblyPath(typeof(FreshSdk).Assembly.Location).ManifestModule;
    }

    public void Do(Action work) => Invoke(work);

    public T Get<T>(Func<T> read) => (T)Invoke(read)!;

    object? Invoke(Delegate lambda)
    {
        MethodBase twin = tests.ResolveMethod(lambda.Method.MetadataToken)!;
        object? target = twin.IsStatic ? null : Activator.CreateInstance(twin.DeclaringType!);
        return twin.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}
