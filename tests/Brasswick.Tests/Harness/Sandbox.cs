using System.Reflection;
using System.Runtime.Loader;

namespace Brasswick.Tests.Harness;

/// <summary>
/// A second loading of the game and of the tests, whose statics are all fresh. The engine keeps its state per thread,
/// so it and everything else stay shared, and sandboxes can run side by side.
/// </summary>
internal sealed class Sandbox : AssemblyLoadContext
{
    private const int RunsBetweenCollections = 10;

    private static readonly Assembly[] Reloaded = [typeof(BrasswickGame).Assembly, typeof(Sandbox).Assembly];

    private static int runs;

    private Sandbox()
        : base(nameof(Sandbox), isCollectible: true)
    {
    }

    /// <summary>
    /// Runs <paramref name="work"/> in a new sandbox. What it captured is copied in, and captured variables of plain
    /// types are copied out again.
    /// </summary>
    public static void Run(Action work)
    {
        var sandbox = new Sandbox();
        try
        {
            var crossing = new Crossing(sandbox, Reloaded);
            using (sandbox.EnterContextualReflection())
                ((Action)crossing.Copy(work))();
            crossing.CopyVariablesBack();
        }
        finally
        {
            sandbox.Unload();

            // Compiled code is memory that the collector cannot see, so it would be in no hurry to free it.
            if (Interlocked.Increment(ref runs) % RunsBetweenCollections == 0)
                GC.Collect();
        }
    }

    protected override Assembly? Load(AssemblyName name) =>
        Array.Find(Reloaded, assembly => assembly.GetName().Name == name.Name) is { } original
            ? LoadFromAssemblyPath(original.Location)
            : null;
}
