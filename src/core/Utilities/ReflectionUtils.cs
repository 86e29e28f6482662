using System.Reflection;

namespace Orvane;

/// <summary>Sets fields by their names. An unknown name is logged.</summary>
public static class ReflectionUtils
{
    public const BindingFlags FLAGS_INSTANCE_PRIVATE = BindingFlags.Instance | BindingFlags.NonPublic;
    public const BindingFlags FLAGS_INSTANCE_PUBLIC = BindingFlags.Instance | BindingFlags.Public;
    public const BindingFlags FLAGS_STATIC_PRIVATE = BindingFlags.Static | BindingFlags.NonPublic;
    public const BindingFlags FLAGS_STATIC_PUBLIC = BindingFlags.Static | BindingFlags.Public;

    /// <summary>Sets a field of the scene's first component of a type, if it has one.</summary>
    public static void InjectInstanceComponent<T>(
        string variableName, object? value, BindingFlags flags = FLAGS_INSTANCE_PRIVATE) where T : Component =>
        InjectInstanceComponent(Stage.FindAll<T>().FirstOrDefault(), variableName, value, flags);

    public static void InjectInstanceComponent<T>(
        T? instance, string variableName, object? value, BindingFlags flags = FLAGS_INSTANCE_PRIVATE) where T : class
    {
        if (instance is not null)
            FieldOf<T>(variableName, flags)?.SetValue(instance, value);
    }

    public static void InjectStaticComponent<T>(
        string variableName, object? value, BindingFlags flags = FLAGS_STATIC_PRIVATE) =>
        FieldOf<T>(variableName, flags)?.SetValue(null, value);

    private static FieldInfo? FieldOf<T>(string name, BindingFlags flags)
    {
        var found = typeof(T).GetField(name, flags);
        if (found is null)
            Log.Error($"[Reflection]: {typeof(T).Name} has no field \"{name}\".");
        return found;
    }
}
