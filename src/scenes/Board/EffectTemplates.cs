/*
 * Builds the templates of the effects that sit on a bubble and returns the effect component, not
 * its scene object. Ice and Crate wrap the bubble in a Shell and take their damage pictures from
 * Cracks, while Cage adds no picture. Limits and physics figures come from BoardTuning.
 */
using Orvane.BubbleMerge;

namespace Hollowcrest.Scenes;

/// <summary>The effects that sit on a bubble.</summary>
public static class EffectTemplates
{
    // A shell inherits the scale of its bubble, which is less than one at full size.
    private const float ShellScale = 1.18f;

    public static IceSpecialEffect Ice()
    {
        var ice = Template.Create("Ice");
        // Picture 3 is the shell with three hits left, the same sprite that Cracks puts last in
        // its array.
        var block = Shell(ice, "ice_3");
        return ice.Add(new IceSpecialEffect
        {
            effectType = BubbleSpecialEffect.Type.Ice,
            graphicsObject = block.SceneObject,
            iceSpriteRenderer = block,
            crackSprites = Cracks("ice"),
            crackParticleName = BoardParticles.IceCrack,
            useVelocity = true,
            minVelocity = BoardTuning.Current.Ice.MinVelocity,
        });
    }

    public static CrateSpecialEffect Crate()
    {
        var tuning = BoardTuning.Current.Crate;
        var crate = Template.Create("Crate");
        var box = Shell(crate, "crate_3");
        return crate.Add(new CrateSpecialEffect
        {
            effectType = BubbleSpecialEffect.Type.Crate,
            graphicsObject = box.SceneObject,
            spriteRenderer = box,
            crackSprites = Cracks("crate"),
            crackParticleName = BoardParticles.CrateCrack,
            useVelocity = true,
            minVelocity = tuning.MinVelocity,
            physicMaterial = tuning.Material,
            mass = tuning.Mass,
            linearDrag = tuning.LinearDrag,
            dropBubbles = tuning.DropBubbles,
            dropForce = tuning.DropForce,
        });
    }

    public static CageSpecialEffect Cage() =>
        Template.Create("Caged").Add(new CageSpecialEffect { effectType = BubbleSpecialEffect.Type.Cage });

    private static SpriteRenderer Shell(SceneObject effect, string picture)
    {
        var shell = effect.Piece(picture, DrawOrder.OverBubbles);
        // The scale goes on the shell's own object, so the effect's root keeps its scale.
        shell.Transform.LocalScale = new(ShellScale);
        return shell;
    }

    /// <summary>
    /// The array runs from most to least damaged: index 0 holds the picture for one hit left and
    /// index 2 the one for three. Changing the order or the count means changing the starting
    /// pictures in Ice and Crate too.
    /// </summary>
    private static Sprite[] Cracks(string shell) =>
        [.. Enumerable.Range(1, 3).Select(hitsLeft => Assets.Sprite($"board/{shell}_{hitsLeft}"))];
}
