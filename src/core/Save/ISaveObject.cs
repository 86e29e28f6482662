namespace Orvane;

/// <summary>A record of the save. Its public fields are what is stored; its properties are not.</summary>
public interface ISaveObject
{
    /// <summary>Called on the main thread before every write, to copy live state into the stored fields.</summary>
    void Flush();
}
