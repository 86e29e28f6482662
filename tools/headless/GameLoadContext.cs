using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Hollowcrest.Headless;

/// <summary>
/// A second copy of the game's assemblies, and so of all their static state. Objects of the game's own types that a
/// body captures are copied in, field by field. Objects of other types (a list of strings, a path, the sandbox) are
/// shared, and are the way to carry results out.
/// </summary>
public sealed class GameLoadContext : AssemblyLoadContext
{
    private const BindingFlags AnyMember =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> imported = new(ReferenceEqualityComparer.Instance);

    private GameLoadContext() : base(isCollectible: true)
    {
    }

    /// <typeparam name="T">A type that is not the game's own, since the result is not copied back.</typeparam>
    public static T Run<T>(Func<T> body)
    {
        var context = new GameLoadContext();
        try
        {
            return ((Func<T>)context.Import(body)!)();
        }
        finally
        {
            context.Unload();
        }
    }

    protected override Assembly? Load(AssemblyName name) =>
        HoldsGameState(name) ? LoadFromAssemblyPath(InstalledCopy.Of(Default.LoadFromAssemblyName(name).Location)) : null;

    // The physics library keeps static scratch space, which games on different threads must not share.
    private static bool HoldsGameState(AssemblyName assembly) =>
        assembly.Name is { } name and not "Hollowcrest.Sandbox"
        && (name.StartsWith("Hollowcrest", StringComparison.Ordinal) || name.StartsWith("Aether", StringComparison.Ordinal));

    private Type Counterpart(Type type) =>
        type.IsArray ? Counterpart(type.GetElementType()!).MakeArrayType()
        : type.IsConstructedGenericType
            ? Counterpart(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Counterpart)])
        : HoldsGameState(type.Assembly.GetName()) ? LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, true)!
        : type;

    private object? Import(object? value)
    {
        if (value is null)
            return null;
        if (imported.TryGetValue(value, out var known))
            return known;

        var type = Counterpart(value.GetType());
        return value switch
        {
            Delegate callback => ImportDelegate(callback, type),
            _ when type == value.GetType() => value,
            Enum => Enum.ToObject(type, value),
            Array array => ImportArray(array, type),
            _ => ImportObject(value, type),
        };
    }

    private Delegate ImportDelegate(Delegate callback, Type type)
    {
        var method = Counterpart(callback.Method.DeclaringType!).GetMethods(AnyMember)
            .First(candidate => candidate.MetadataToken == callback.Method.MetadataToken);
        return method.CreateDelegate(type, Import(callback.Target));
    }

    private Array ImportArray(Array array, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, array.Length);
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Import(array.GetValue(i)), i);
        return copy;
    }

    private object ImportObject(object value, Type type)
    {
        var copy = imported[value] = RuntimeHelpers.GetUninitializedObject(type);
        for (var from = value.GetType(); from is not null; from = from.BaseType)
        {
            foreach (var field in from.GetFields(AnyMember & ~BindingFlags.Static))
                Counterpart(from).GetField(field.Name, AnyMember)!.SetValue(copy, Import(field.GetValue(value)));
        }

        return copy;
    }
}
