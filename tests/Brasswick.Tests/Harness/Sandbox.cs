using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.Loader;

namespace Brasswick.Tests.Harness;

/// <summary>
/// A second loading of the game and of the tests, whose statics are all fresh. The engine keeps its state per thread,
/// so it and everything else stay shared, and sandboxes can run side by side.
/// </summary>
/// <remarks>
/// A sandbox is never unloaded. The runtime's unloading of collectible code, while other sandboxes run beside it,
/// now and then lets the collector free objects that running code still holds, and the test process then dies of a
/// corrupted heap. Its code stays loaded, some 5 MB a launch; but once a launch is over its statics are emptied, or
/// all that its town and tables hold, 7 MB for a small town and more for a grown one, would stay alive with them to
/// the end of the run, and a whole run would grow past 13 GB. Even so, a process that launches the game a thousand
/// times and more outgrows the mappings that the system allows it, so <c>./test</c> runs each test class in a process
/// of its own.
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
        try
        {
            var crossing = new Crossing(sandbox, Reloaded);
            using (sandbox.EnterContextualReflection())
                ((Action)crossing.Copy(work))();
            crossing.CopyVariablesBack();
        }
        finally
        {
            foreach (Assembly assembly in sandbox.Assemblies)
                ForgetStatics(assembly);
        }
    }

    /// <summary>
    /// Empties every static field of the sandbox's types that holds an object, read-only ones too, since no code of the
    /// sandbox runs again. A type that the launch never used is set up now, to be emptied at once.
    /// </summary>
    private static void ForgetStatics(Assembly assembly)
    {
        foreach (Type type in assembly.GetTypes())
        {
            FieldInfo[] fields = type.ContainsGenericParameters ? [] : [.. type
                .GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(HoldsObject)];
            if (fields.Length == 0)
                continue;

            var forget = new DynamicMethod("ForgetStatics", null, Type.EmptyTypes, type, skipVisibility: true);
            ILGenerator code = forget.GetILGenerator();
            foreach (FieldInfo field in fields)
            {
                code.Emit(OpCodes.Ldnull);
                code.Emit(OpCodes.Stsfld, field);
            }

            code.Emit(OpCodes.Ret);
            try
            {
                forget.Invoke(null, null);
            }
            catch (TargetInvocationException failure) when (failure.InnerException is TypeInitializationException)
            {
                // A type that can only be set up inside a running game, and never was, holds nothing of the launch.
            }
        }
    }

    /// <summary>A field of an object type; not a constant, nor data in the assembly's image, nor one per thread.</summary>
    private static bool HoldsObject(FieldInfo field) =>
        !field.IsLiteral && !field.FieldType.IsValueType && !field.FieldType.IsPointer && !field.FieldType.IsByRef &&
        !field.Attributes.HasFlag(FieldAttributes.HasFieldRVA) && !field.IsDefined(typeof(ThreadStaticAttribute));

    protected override Assembly? Load(AssemblyName name) =>
        Array.Find(Reloaded, assembly => assembly.GetName().Name == name.Name) is { } original
            ? LoadFromAssemblyPath(original.Location)
            : null;
}
