namespace Orvane;

/// <summary>Puts up the canvas on which messages appear in every scene.</summary>
public sealed class FloatingMessageInitModule() : InitModule("Floating Message")
{
    /// <summary>A template with a <see cref="FloatingMessage"/>.</summary>
    public required SceneObject canvas;

    public override void CreateComponent(Initialiser initialiser) =>
        Template.Copy(canvas, initialiser.Transform, copy =>
        {
            copy.Transform.LocalScale = Vector3.One;
            copy.Transform.LocalPosition = Vector3.Zero;
            copy.Transform.LocalRotation = Quaternion.Identity;
        }).Get<FloatingMessage>().Init();
}
