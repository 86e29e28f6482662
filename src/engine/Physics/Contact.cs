namespace Hollowcrest.Engine;

/// <summary>A meeting of two solid colliders, as one of them sees it.</summary>
/// <param name="Point">In the world.</param>
/// <param name="NormalImpulse">How hard the two pushed each other apart in this step.</param>
public readonly record struct Contact(Collider Other, Vector2 Point, float NormalImpulse)
{
    public SceneObject OtherObject => Other.SceneObject;

    /// <summary>The object of the other collider's body; its own when it is static.</summary>
    public SceneObject OtherBodyObject => Other.Body?.SceneObject ?? OtherObject;
}
