/*
 * Counts what the running game holds, so that Growth can compare a series of such counts and name
 * one that keeps rising. Take goes through the objects on the Stage, the three tween lists and, by
 * reflection, the delegate fields of the game's static state and of the components in play. The
 * fields found for a type stay in a static cache, so later censuses only read their values.
 */
using System.Reflection;

namespace Hollowcrest.Playtest;

/// <summary>What the game holds at one moment, counted in the things that a leak would leave behind.</summary>
public readonly record struct Census(int Objects, int Tweens, int Subscriptions, long Bytes)
{
    private const BindingFlags AnyField = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> delegateFields = [];

    public static IReadOnlyList<string> Names { get; } = ["scene objects", "tweens", "subscriptions", "bytes"];

    /// <summary>
    /// The order must match Names, since Growth and the soak's table use one index for both.
    /// </summary>
    public long this[int index] => index switch
    {
        0 => Objects,
        1 => Tweens,
        2 => Subscriptions,
        _ => Bytes,
    };

    /// <summary>Takes a full collection first, so that only what is still held counts.</summary>
    public static Census Take()
    {
        var objects = Stage.Objects.ToList();
        var subscriptions = StaticDelegates().Sum(Listeners)
            + objects.SelectMany(found => found.Components).Sum(component =>
                FieldsOf(component.GetType(), BindingFlags.Instance).Sum(field => Listeners(field.GetValue(component))));
        return new(
            objects.Count,
            Running(Tween.UpdateTweens) + Running(Tween.FixedTweens) + Running(Tween.LateTweens),
            subscriptions,
            GC.GetTotalMemory(forceFullCollection: true));
    }

    private static int Running(IReadOnlyList<TweenCase?> slots) => slots.Count(tween => tween is { IsActive: true });

    /// <summary>
    /// Counts handlers, not fields: an event with three subscribers adds 3, an empty one 0.
    /// </summary>
    private static int Listeners(object? value) => value is Delegate callback ? callback.GetInvocationList().Length : 0;

    // Events that the game declares, on its static classes and on the components in play.
    private static IEnumerable<object?> StaticDelegates() =>
        AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name!.StartsWith("Hollowcrest", StringComparison.Ordinal))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.Contains('<', StringComparison.Ordinal))
            .SelectMany(type => FieldsOf(type, BindingFlags.Static))
            .Select(ValueOrNone);

    // Reading a static field starts its class; one that cannot start holds nothing.
    private static object? ValueOrNone(FieldInfo field)
    {
        try
        {
            return field.GetValue(null);
        }
        catch (TypeInitializationException)
        {
            return null;
        }
    }

    private static FieldInfo[] FieldsOf(Type type, BindingFlags kind)
    {
        lock (delegateFields)
        {
            // One dictionary serves both kinds of field. The by-ref type is merely a second,
            // distinct key for the same type, so its instance fields cannot be mistaken for its
            // static ones.
            var key = kind == BindingFlags.Static ? type : type.MakeByRefType();
            if (!delegateFields.TryGetValue(key, out var fields))
            {
                fields = [.. Hierarchy(type).SelectMany(level => level.GetFields(AnyField | kind))
                    .Where(field => typeof(Delegate).IsAssignableFrom(field.FieldType) && !field.IsLiteral)];
                delegateFields[key] = fields;
            }

            return fields;
        }

        // Reflection does not return a base class's private fields from a derived type, so
        // instance fields are gathered level by level. Static fields stop at the type itself,
        // because StaticDelegates visits the base types on their own and would count them twice.
        IEnumerable<Type> Hierarchy(Type from) =>
            kind == BindingFlags.Static ? [from] : from.BaseType is { } parent ? [from, .. Hierarchy(parent)] : [from];
    }
}
