/*
 * Adds gravity zones to a shape, each a trigger collider with a behaviour that holds the force,
 * plus art that shows the direction. GravityBox fills its panel with chevrons that drift along the
 * push, and GravityRound turns a swirl and adds motes when it draws in. The sign of the force
 * steers the art in both.
 */
using Orvane.BubbleMerge;

namespace Hollowcrest.Scenes;

/// <summary>A box of gravity in a shape file. Unrotated, a positive force pushes up.</summary>
/// <param name="Position">Of its centre.</param>
public sealed record GravityBox(Vector2 Position, float Rotation, Vector2 Size, float Force)
{
    private const int Rows = 3;
    private const float ChevronWidth = 0.6f;

    public void AddTo(SceneObject shape)
    {
        // The zone takes its reach from its scale, which the art must not share.
        var zone = shape.Child("Gravity Box", Position);
        zone.Transform.LocalAngle = Rotation;
        zone.Transform.LocalScale = new(1, Size.Y, 1);
        // The height is 1 because the zone's scale already stretches it to Size.Y.
        zone.Add(new BoxCollider { IsTrigger = true, Size = Size with { Y = 1 } });
        zone.Add(new GravityZoneBehavior { force = Force });

        var graphics = zone.Child("Graphics");
        // Cancels the zone's stretch and flips the art for a negative force. With a height of 4
        // and a force of -2, the zone scales by 4 and this by -0.25, which leaves -1: true size,
        // pointing down.
        graphics.Transform.LocalScale = new(1, Math.Sign(Force) / Size.Y, 1);
        graphics.Band(Size, Palette.Magic);
        // A width of 3.7 gives 3 columns and so 9 chevrons. Number 4 lands in the middle column at
        // x 0 with a head start of 4/3, of which AddChevron uses only the third.
        var columns = Math.Max(1, (int)Size.X);
        for (var i = 0; i < columns * Rows; i++)
            AddChevron(graphics, Size.X * ((i / Rows + 0.5f) / columns - 0.5f), Size.Y - ChevronWidth, (float)i / Rows);
    }

    private static void AddChevron(SceneObject graphics, float x, float path, float headStart)
    {
        var chevron = graphics.Art("Chevron", "board/gravity_chevron", ChevronWidth, DrawOrder.Zones + 1);
        chevron.SceneObject.Idles(2.4f, run =>
        {
            // The remainder sends a chevron back to the start of its path, and the fade reaches 0
            // at both ends, so the jump is not seen.
            var way = (run + headStart) % 1;
            chevron.Transform.LocalPosition = new(x, (way - 0.5f) * path, 0);
            chevron.Color = Palette.Magic.Faded(0.85f * MathF.Sin(way * MathF.PI));
        });
    }
}

/// <summary>A circle of gravity in a shape file. A negative force draws in.</summary>
public sealed record GravityRound(Vector2 Position, float Radius, float Force)
{
    public void AddTo(SceneObject shape)
    {
        var zone = shape.Child("Gravity Round", Position);
        zone.Add(new CircleCollider { IsTrigger = true, Radius = Radius });
        zone.Add(new GravityZoneRoundBehavior { force = Force });

        var swirl = zone.Art("Swirl", "board/gravity_swirl", 2 * Radius, DrawOrder.Zones);
        swirl.Color = Palette.Magic.Faded(0.4f);
        var turn = -360 * Math.Sign(Force);
        zone.Idles(7, run => swirl.Transform.LocalAngle = turn * run);
        if (Force > 0)
            return;

        var motes = zone.Child("Motes");
        motes.Transform.LocalScale = new(Radius);
        motes.AddParticles("gravity_motes", DrawOrder.Zones + 1, playsWhenEnabled: true);
    }
}
