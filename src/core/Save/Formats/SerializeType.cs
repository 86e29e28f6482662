namespace Orvane;

/// <summary>The forms in which the serialiser can write a record.</summary>
public enum SerializeType
{
    Binary,
    Xml,
    Json,
}
