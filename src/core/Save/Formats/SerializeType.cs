namespace Orvane;

public enum SerializeType
{
    Binary,
    Xml,
    Json,
}
