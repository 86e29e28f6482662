/*
 * Loads the settings of the four power-ups from one tuning file and gives each a template that
 * carries its behaviour component. The templates are made in code and set after loading, so a
 * power-up needs both its entry in the file and its line in Database.
 */
using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>The four power-ups: the settings of each, joined to the template of its behaviour.</summary>
public static class PowerUpKit
{
    public static PUDatabase Database()
    {
        var tuning = Assets.Json<Tuning>("tuning/powerups");
        tuning.Moves.behaviorTemplate = Template.Create("More Moves").Add<PUMovesBehavior>().SceneObject;
        tuning.Pair.behaviorTemplate = Template.Create("One Pair").Add<PUPairBehavior>().SceneObject;
        tuning.Magnet.behaviorTemplate = Template.Create("Magnet").Add<PUMagnetBehavior>().SceneObject;
        tuning.Bombs.behaviorTemplate = Template.Create("Bombs").Add<PUBombsBehavior>().SceneObject;
        // PowerUpBar lays out its sockets from this database, and its shelf is only wide enough
        // for four.
        return new PUDatabase { powerUps = [tuning.Moves, tuning.Pair, tuning.Magnet, tuning.Bombs] };
    }

    private sealed class Tuning
    {
        public required PUMovesSettings Moves { get; init; }
        public required PUPairSettings Pair { get; init; }
        public required PUMagnetSettings Magnet { get; init; }
        public required PUBombsSettings Bombs { get; init; }
    }
}
