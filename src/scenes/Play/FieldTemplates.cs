/*
 * Builds the templates for a level's field and for its backdrop. Shape joins a basin picture to
 * the colliders and gravity zones read from a shape file, then closes the field with four outer
 * walls. Backdrop only needs a picture and its fireflies. Both return the template paired with its
 * enum value.
 */
using System.Text.Json;
using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Scenes;

/// <summary>The basins that levels are played in, and the scenery behind them.</summary>
public static class FieldTemplates
{
    /// <summary>
    /// Wider than the 7 units of the bounds, so the pictures reach 0.4375 past the field on either
    /// side.
    /// </summary>
    private const float ViewWidth = 7.875f;
    private const float OuterWallThickness = 2;

    private static readonly Rect bounds = new(-3.5f, -4.25f, 7, 9);

    public static LevelShape Shape(LevelShapeType type)
    {
        // One name finds both the shape file and the basin picture, so renaming an enum member
        // means renaming both assets. A member called TwoWords would look for two_words.
        var name = JsonNamingPolicy.SnakeCaseLower.ConvertName(type.ToString());
        var file = Assets.Json<ShapeFile>($"shapes/{name}");
        var shape = Template.Create($"{type} Field");
        shape.Art("Basin", $"fields/{name}", ViewWidth, DrawOrder.Field, bounds.Center);

        var walls = shape.Child("Walls");
        walls.Layer = PhysicsHelper.LAYER_WALL;
        foreach (var corners in file.Walls)
            walls.Add(new PolygonCollider { Points = corners });
        // Each wall lies flush against the outside of the bounds. For UnitX the centre is (0,
        // 0.25) + (4.5, 0), and the size is 2 by 13: the field's height of 9 with 2 more at each
        // end, which fills the corners.
        foreach (var side in (Vector2[])[Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY])
            walls.Add(OuterWall(side));

        foreach (var box in file.GravityBoxes)
            box.AddTo(shape);
        foreach (var round in file.GravityRounds)
            round.AddTo(shape);
        return new(type, shape);
    }

    public static LevelBackground Backdrop(LevelBackgroundType type, string picture)
    {
        var backdrop = Template.Create($"{type} Backdrop");
        backdrop.Art("Scenery", $"backdrops/{picture}", ViewWidth, DrawOrder.Backdrop);
        backdrop.Child("Fireflies").AddParticles("fireflies", DrawOrder.Backdrop + 1, playsWhenEnabled: true);
        return new(type, backdrop);
    }

    /// <summary>Long enough to close the corners with its neighbours.</summary>
    private static BoxCollider OuterWall(Vector2 side) => new()
    {
        Offset = bounds.Center + side * (bounds.Size + new Vector2(OuterWallThickness)) / 2,
        Size = Vector2.Lerp(
            bounds.Size + new Vector2(2 * OuterWallThickness), new(OuterWallThickness), Vector2.Abs(side)),
    };

    private sealed class ShapeFile
    {
        /// <summary>Convex polygons that cover all that is not basin within the field's bounds.</summary>
        public required Vector2[][] Walls { get; init; }

        /// <summary>
        /// A shape file may leave out either kind of gravity zone, and its loop in Shape then adds
        /// nothing. Walls must be given.
        /// </summary>
        public GravityBox[] GravityBoxes { get; init; } = [];

        public GravityRound[] GravityRounds { get; init; } = [];
    }
}
