/*
 * Lets a lambda written in a test run in another load context, where the reloaded assemblies exist
 * a second time. Copy follows the delegate to its closure and on to what that refers to, building
 * each object anew on the type that Twin finds; shared types pass through. CopyVariablesBack later
 * writes plain values from the copied closures into the originals, so it needs the same instance
 * that made the copies.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Brasswick.Tests.Harness;

/// <summary>
/// Carries a lambda, with all that it captured, into a <see cref="Sandbox"/>, where its types have twins.
/// </summary>
internal sealed class Crossing(AssemblyLoadContext sandbox, Assembly[] reloaded)
{
    /// <summary>
    /// DeclaredOnly, because FieldsOf climbs the base types itself: reflection leaves out a base
    /// type's private fields, and other inherited ones would come up twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by identity, so two variables that share one object still share one copy, while equal
    /// but separate objects stay apart.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>An object whose type is the same on both sides crosses as it is.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public object? Copy(object? value) => value switch
    {
        null => null,
        Delegate code => CopyDelegate(code),
        Type type => Twin(type),
        _ when IsShared(value.GetType()) => value,
        _ when copies.TryGetValue(value, out object? copy) => copy,
        Enum => Enum.ToObject(Twin(value.GetType()), value),
        Array array => CopyArray(array),
        _ => CopyFields(value),
    };

    /// <summary>Lets a test note a value in one launch and compare it in the next.</summary>
    public void CopyVariablesBack()
    {
        foreach ((object closure, object copy) in copies.Where(pair => IsClosure(pair.Key)))
        {
            foreach ((FieldInfo field, FieldInfo twin) in FieldsOf(closure.GetType()))
            {
                object? value = twin.GetValue(copy);
                // An enum from a reloaded assembly is a different type on each side, so its value
                // is rebuilt on the field's own type.
                if (field.FieldType.IsEnum && value is not null)
                    field.SetValue(closure, Enum.ToObject(field.FieldType, value));
                else if (IsShared(field.FieldType) && IsPlain(value))
                    field.SetValue(closure, value);
            }
        }
    }

    private Delegate CopyDelegate(Delegate code)
    {
        MethodInfo method = code.Method;
        if (method.DeclaringType is not { } owner || IsShared(owner))
            return code;

        // The same assembly loaded twice has the same tokens, so the token finds the method. For a
        // generic owner that is the open definition's method, and the lookup on the twin returns
        // it with the type arguments filled in.
        var twin = (MethodInfo)Twin(owner).GetMemberWithSameMetadataDefinitionAs(
            Twin(method.Module.Assembly).ManifestModule.ResolveMethod(method.MetadataToken)!);
        if (method.IsGenericMethod)
            twin = twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)]);
        return twin.CreateDelegate(Twin(code.GetType()), Copy(code.Target));
    }

    private Array CopyArray(Array array)
    {
        var copy = Array.CreateInstanceFromArrayType(Twin(array.GetType()), array.Length);
        copies[array] = copy;
        for (int i = 0; i < array.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    private object CopyFields(object value)
    {
        // No constructor runs, as the fields are filled from the original. The copy is noted
        // before that, so a cycle back to the value finds it instead of recursing without end.
        object copy = copies[value] = RuntimeHelpers.GetUninitializedObject(Twin(value.GetType()));
        foreach ((FieldInfo field, FieldInfo twin) in FieldsOf(value.GetType()))
            twin.SetValue(copy, Copy(field.GetValue(value)));
        return copy;
    }

    private IEnumerable<(FieldInfo Field, FieldInfo Twin)> FieldsOf(Type type)
    {
        for (Type? level = type; level is not null; level = level.BaseType)
        {
            foreach (FieldInfo field in level.GetFields(OwnFields))
                yield return (field, Twin(level).GetField(field.Name, OwnFields)!);
        }
    }

    private static bool IsClosure(object value) => value.GetType().IsDefined(typeof(CompilerGeneratedAttribute));

    private static bool IsPlain(object? value) =>
        value is not (Delegate or Type) && (value is null || !Sandbox.Owns(value.GetType()));

    private bool IsShared(Type type) => Twin(type) == type;

    /// <summary>
    /// A List of a reloaded type becomes a List of that type's twin, whereas List&lt;int&gt; comes
    /// back as itself, which is how IsShared tells them apart.
    /// </summary>
    private Type Twin(Type type) => type switch
    {
        { IsSZArray: true } => Twin(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]),
        _ when reloaded.Contains(type.Assembly) => Twin(type.Assembly).ManifestModule.ResolveType(type.MetadataToken),
        _ => type,
    };

    private Assembly Twin(Assembly assembly) => sandbox.LoadFromAssemblyName(assembly.GetName());
}
