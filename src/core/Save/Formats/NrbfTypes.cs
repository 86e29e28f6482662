namespace Orvane;

/// <summary>A class as an MS-NRBF file describes it: a name, and its members in the order of their values.</summary>
internal sealed class NrbfClass(string name, params (string Name, NrbfType Type)[] members)
{
    public string Name => name;

    public (string Name, NrbfType Type)[] Members => members;

    public NrbfType Type => NrbfType.Class(name);
}

/// <summary>
/// The type of a member: its kind, and the primitive's code or the class's name where the kind needs one.
/// </summary>
internal readonly record struct NrbfType(NrbfKind Kind, byte Primitive = 0, string? ClassName = null)
{
    public static readonly NrbfType Boolean = new(NrbfKind.Primitive, 1);
    public static readonly NrbfType Int32 = new(NrbfKind.Primitive, 8);
    public static readonly NrbfType Single = new(NrbfKind.Primitive, 11);
    public static readonly NrbfType DateTime = new(NrbfKind.Primitive, 13);
    public static readonly NrbfType String = new(NrbfKind.String);

    public static NrbfType Class(string name) => new(
        name.StartsWith("System.", StringComparison.Ordinal) ? NrbfKind.SystemClass : NrbfKind.Class, ClassName: name);
}

internal enum NrbfKind : byte
{
    Primitive = 0,
    String = 1,

    /// <summary>A class of the platform, which names no library.</summary>
    SystemClass = 3,
    Class = 4,
}
