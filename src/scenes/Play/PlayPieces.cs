/*
 * Gathers the templates, tuning files and level data for play and hands them to a new
 * LevelController. AddGameplay is the entry point: it has Database assemble the level content,
 * takes combos, bubbles, bombs and special effects from their own builders, and adds the aim
 * indicator beside the controller. Particles separately lists the effects that are looked up by
 * name.
 */
using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Scenes;

/// <summary>Puts together everything that a level is played with.</summary>
public static class PlayPieces
{
    /// <summary>Adds the level controller and the aim indicator to the script holder.</summary>
    public static void AddGameplay(this SceneObject holder, IGameShell shell)
    {
        // Both bombs come from the same builder and differ here only in the name they are given.
        holder.Add(new LevelController
        {
            shell = shell,
            database = Database(),
            comboDatabase = ComboEffects.Database(),
            bubbleTemplate = BubbleTemplate.Build(),
            bombTemplate = BombTemplate.Build("Bomb"),
            bombPUTemplate = BombTemplate.Build("Power-up Bomb"),
            iceSpecialEffect = EffectTemplates.Ice(),
            crateSpecialEffect = EffectTemplates.Crate(),
            cageSpecialEffect = EffectTemplates.Cage(),
            bubblesPhysicsData = Assets.Json<BubblesPhysicsData>("tuning/physics"),
            controlsData = Assets.Json<ControlsData>("tuning/controls"),
        });
        holder.Add(AimIndicator.Build());
    }

    /// <summary>The effects that the field and its pieces play by name.</summary>
    public static Particle[] Particles() =>
    [
        Named(BubbleBehavior.MergeParticleName, "bubble_merge"),
        Named(HighlightedPair.ParticleName, "pair_hint"),
        .. BoardParticles.All.Select(name => Named(name, name)),
    ];

    /// <summary>
    /// The first name is the one that code plays the effect by, and the second picks the particle
    /// asset. Board particles use one name for both, so for them the two must stay equal.
    /// </summary>
    private static Particle Named(string name, string effect) =>
        new(name, Template.Create(name).AddParticles(effect).SceneObject);

    private static LevelDatabase Database()
    {
        // Shapes follow the enum, so a new LevelShapeType member needs only its assets. Items and
        // backgrounds are listed by hand, and a new one must be added here.
        var database = new LevelDatabase
        {
            branches = Assets.Json<EvolutionBranch[]>("tuning/branches"),
            items =
            [
                new(Item.BounceZone, ZoneTemplates.Bounce()),
                new(Item.CageBehaviour, CageTemplate.Build()),
                new(Item.IceZone, ZoneTemplates.Ice()),
                new(Item.SpikesZone, ZoneTemplates.Spikes()),
                new(Item.Teleport, TeleportTemplate.Build()),
                new(Item.Wind, ZoneTemplates.Wind()),
            ],
            levelShapes = [.. Enum.GetValues<LevelShapeType>().Select(FieldTemplates.Shape)],
            levelBackgrounds =
            [
                FieldTemplates.Backdrop(LevelBackgroundType.BlueBack, "blue"),
                FieldTemplates.Backdrop(LevelBackgroundType.GreenBack, "green"),
            ],
        };

        // The card is built from the branch's own name and colour, so it has to wait until the
        // tuning file is read.
        foreach (var branch in database.branches)
            branch.requirementUITemplate = TargetCard.Build(branch);
        // Comes last because the loader is given the database itself, which by now holds its
        // branches, items, shapes and backgrounds.
        database.levels = LevelFiles.LoadAll(database);
        return database;
    }
}
