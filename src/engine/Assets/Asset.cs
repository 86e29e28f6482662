namespace Hollowcrest.Engine;

/// <summary>Authored data that exists once: the copies of a template share it.</summary>
public abstract class Asset;
