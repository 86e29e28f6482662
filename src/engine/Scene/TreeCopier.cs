/*
 * Builds a copy in two passes around one map from originals to counterparts. The first pass
 * creates the tree's objects and components and records them; the second fills the components'
 * fields by reflection, following references into arrays, lists, maps, callbacks and records. A
 * list or class instance met twice resolves to the same copy, so shared and circular references
 * keep their shape. The map and the component list are never cleared, so one instance serves one
 * copy.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hollowcrest.Engine;

/// <summary>Makes one copy of an object tree, by the rules that <see cref="Template"/> gives.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    /// <summary>
    /// Keyed by identity, so two equal but separate records get separate copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];

    /// <returns>The copy, still held back from the stage.</returns>
    public SceneObject CopyTree(SceneObject original, Transform? parent)
    {
        // Fields come second, when everything that they can point at has its counterpart.
        var copy = CopyStructure(original, parent, isRoot: true);
        foreach (var component in components)
            CopyFields(component, copies[component]);
        return copy;
    }

    private SceneObject CopyStructure(SceneObject original, Transform? parent, bool isRoot)
    {
        var copy = new SceneObject(original.Name, original.Transform.CopyPlacement(), parent, isHeld: isRoot)
        {
            Tag = original.Tag,
            Layer = original.Layer,
        };
        copy.SetActive(original.IsActive);
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;

        foreach (var component in original.Components)
        {
            components.Add(component);
            // The parameterless constructor runs here, so fields marked [NotCopied] start from the
            // values it gives them.
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }

        // A reference to a destroyed child finds no counterpart and keeps pointing at the
        // original.
        foreach (var child in original.Transform.Children.Where(child => !child.SceneObject.IsDestroyed))
            CopyStructure(child.SceneObject, copy.Transform, isRoot: false);
        return copy;
    }

    /// <summary>
    /// The order of cases matters. The map is asked before scene types pass through, so references
    /// inside the tree are redirected and those outside stay shared. Structs come before the System
    /// check, so a tuple such as the one in ButtonFace.Looks is copied field by field instead of
    /// refused.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or Asset => value,
        ValueType when !HoldsReferences(value.GetType()) => value,
        _ when copies.TryGetValue(value, out var known) => known,
        SceneObject or Transform or Component => value,
        Delegate callback => CopyCallback(callback),
        Array array => CopyArray(array),
        IList list => CopyList(list),
        IDictionary map => CopyMap(map),
        ValueType => CopyRecord(value),
        _ when value.GetType().Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) is true =>
            throw new NotSupportedException($"A field of type {value.GetType()} must be marked [NotCopied]."),
        _ => CopyRecord(value),
    };

    /// <summary>
    /// Each handler is rebound to its target's counterpart; a static one has no target and is kept
    /// as it is.
    /// </summary>
    private Delegate? CopyCallback(Delegate callback) => Delegate.Combine(
    [
        .. callback.GetInvocationList().Select(one =>
            one.Target is null ? one : one.Method.CreateDelegate(one.GetType(), CopyValue(one.Target))),
    ]);

    private Array CopyArray(Array array)
    {
        // Remembered before its elements are copied, so an element that leads back to the array
        // finds this copy instead of recursing forever.
        var copy = Remember(array, (Array)array.Clone());
        if (HoldsReferences(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(CopyValue(array.GetValue(i)), i);
        }

        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = Remember(list, (IList)Activator.CreateInstance(list.GetType())!);
        foreach (var item in list)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = Remember(map, (IDictionary)Activator.CreateInstance(map.GetType())!);
        foreach (DictionaryEntry entry in map)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private object CopyRecord(object record)
    {
        // No constructor runs, so [NotCopied] fields of a record are left at zero or null.
        var copy = Remember(record, RuntimeHelpers.GetUninitializedObject(record.GetType()));
        CopyFields(record, copy);
        return copy;
    }

    private void CopyFields(object from, object to)
    {
        foreach (var field in FieldsOf(from.GetType()))
            field.SetValue(to, CopyValue(field.GetValue(from)));
    }

    private T Remember<T>(object original, T copy) where T : notnull
    {
        copies[original] = copy;
        return copy;
    }

    /// <summary>
    /// The primitive test ends the recursion, since the field inside an int is itself an int.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        !type.IsValueType || (!type.IsPrimitive && FieldsOf(type).Any(field => HoldsReferences(field.FieldType)));

    private static FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null)
            return [];

        if (!fieldsByType.TryGetValue(type, out var fields))
        {
            // Reflection leaves out the private fields of base classes, so each level is read by
            // itself and joined to its base's.
            var own = type.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(NotCopiedAttribute)));
            fieldsByType[type] = fields = [.. FieldsOf(type.BaseType), .. own];
        }

        return fields;
    }
}
