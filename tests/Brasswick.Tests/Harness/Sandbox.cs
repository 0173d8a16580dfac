using System.Reflection;
using System.Runtime.Loader;

namespace Brasswick.Tests.Harness;

/// <summary>
/// A second loading of the game and of the tests, whose statics are all fresh. The engine keeps its state per thread,
/// so it and everything else stay shared, and sandboxes can run side by side.
/// </summary>
/// <remarks>
/// A sandbox is never unloaded. The runtime's unloading of collectible code, while other sandboxes run beside it,
/// now and then lets the collector free objects that running code still holds, and the test process then dies of a
/// corrupted heap. What a whole run leaves loaded, a few gigabytes, is a smaller price.
/// </remarks>
internal sealed class Sandbox : AssemblyLoadContext
{
    private static readonly Assembly[] Reloaded = [typeof(BrasswickGame).Assembly, typeof(Sandbox).Assembly];

    private Sandbox()
        : base(nameof(Sandbox))
    {
    }

    /// <summary>Whether objects of this type can only have been made inside a sandbox.</summary>
    public static bool Owns(Type type) => type switch
    {
        { HasElementType: true } => Owns(type.GetElementType()!),
        { IsConstructedGenericType: true } => type.GenericTypeArguments.Any(Owns) || Owns(type.GetGenericTypeDefinition()),
        _ => GetLoadContext(type.Assembly) is Sandbox,
    };

    /// <summary>
    /// Runs <paramref name="work"/> in a new sandbox. What it captured is copied in, and captured variables of plain
    /// types are copied out again.
    /// </summary>
    public static void Run(Action work)
    {
        var sandbox = new Sandbox();
        var crossing = new Crossing(sandbox, Reloaded);
        using (sandbox.EnterContextualReflection())
            ((Action)crossing.Copy(work))();
        crossing.CopyVariablesBack();
    }

    protected override Assembly? Load(AssemblyName name) =>
        Array.Find(Reloaded, assembly => assembly.GetName().Name == name.Name) is { } original
            ? LoadFromAssemblyPath(original.Location)
            : null;
}
