/*
 * Copies the templates in array order under the initialiser's transform, during the pass that
 * creates services.
 */
namespace Orvane;

/// <summary>Copies templates under the initialiser, where they outlive every scene.</summary>
public sealed class TemplateInitModule() : InitModule("Custom Template Initialisation")
{
    public required SceneObject?[] templates;

    public override void CreateComponent(Initialiser initialiser)
    {
        foreach (var template in templates)
        {
            // An empty slot is logged and passed over, so the entries after it still get their
            // copies.
            if (template is null)
                Log.Error("[Initialiser]: A custom template entry is empty!");
            else
                Template.Copy(template, initialiser.Transform);
        }
    }
}
