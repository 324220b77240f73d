/*
 * Checks which constructor DependencyActivator picks, using a class whose constructors each break
 * or meet one condition: that all arguments can be served, that it is not obsolete, and that it is
 * the longest left.
 */
using Orvo.Sdk;

namespace Brassline.Tests;

public sealed class DependencyActivatorTests
{
    [Fact]
    public void TheLongestConstructorThatCanBeServedAndIsNotObsoleteIsUsed()
    {
        var activator = new DependencyActivator();
        activator.AddSingleton(7);

        // The number can come from two places; the expected 7 shows that the registered singleton
        // goes before the provider passed in.
        PlugIn made = activator.CreateInstance<PlugIn>(
            new TransientDependencyProvider<string>(requester => requester.Name), new SingletonDependencyProvider<int>(8));

        Assert.Equal("7 PlugIn", made.Origin);
    }

    sealed class PlugIn
    {
        public PlugIn(int number, string text) => Origin = $"{number} {text}";

        public PlugIn() { }

        public PlugIn(int number, string text, Uri unserved) { }

        [Obsolete("Kept for old callers.")]
        public PlugIn(int number, string text, int more) { }

        /// <summary>
        /// Set by the expected constructor and left null by the others.
        /// </summary>
        public string? Origin { get; }
    }
}
