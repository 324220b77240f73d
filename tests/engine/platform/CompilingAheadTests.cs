using System.Reflection;

namespace Brassline.Tests;

public sealed class CompilingAheadTests
{
    // The loading compiles some of the framework's and the physics library's code by name, off the main thread. A new
    // version of either that moved it would otherwise leave the run to compile it again, without a word.
    [Fact]
    public void WhatTheLoadingCompilesByNameIsFoundAndNeedsNoMainThread()
    {
        Type sort = Assert.IsType<Type>(Bodies.LibraryContactSort, exactMatch: false);
        string[] steps = [.. sort.GetMethods(BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Static).Select(step => step.Name)];
        Assert.Contains("PickPivotAndPartition", steps);
        Assert.Contains("InsertionSort", steps);

        Exception? thrown = null;
        var compiler = new Thread(() =>
        {
            try
            {
                Bodies.CompileTables();
                Tweens.CompileHandles();
                Localization.CompileFormatting();
                Keyboard.CompileLookUp();
            }
            catch (Exception exception)
            {
                thrown = exception;
            }
        });
        compiler.Start();
        compiler.Join();
        Assert.Null(thrown);
    }
}
