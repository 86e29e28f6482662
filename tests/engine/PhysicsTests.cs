/*
 * Sets balls and walls in an otherwise empty world, runs the physics for a while and checks
 * speeds, places and reported contacts against sums done by hand. Ball builds a body with a round
 * collider in a child named Solid, and Wall builds a box with no body, which stays put. Nothing
 * pulls on the balls, so they keep their speed between blows. An Ear writes down what its object
 * hears, and the order and count of its entries matter.
 */
using Hollowcrest.Scenes;

namespace Hollowcrest.Tests;

/// <summary>Collisions, overlaps and bodies in the physics of the field.</summary>
public sealed class PhysicsTests
{
    /// <summary>
    /// At 35 a ball covers about 0.58 in a frame of 1/60 second, far more than the wall's 0.02, so
    /// looking just at where it ends would miss the hit.
    /// </summary>
    [Theory]
    [InlineData(14f)]
    [InlineData(35f)]
    [InlineData(0.5f)]
    public void A_ball_comes_back_from_a_thin_wall_at_any_speed(float speed) => FreshGame.RunEngine(game =>
    {
        Wall(new(1, 0), new(0.02f, 20));
        for (var i = 0; i < 10; i++)
        {
            // Every other one has not begun to grow.
            var ball = Ball(new(i * 0.03f, i), new(speed, 0));
            ball.Transform.LocalScale = new(i % 2);
        }

        // Long enough for the slowest: at 0.5, a ball with no size has 0.99 to go and needs about
        // 2 seconds.
        game.Wait(2.5f);
        Assert.All(Stage.FindAll<RigidBody>(), ball => Assert.Equal(-0.8f * speed, ball.Velocity.X, 0.01f));
    });

    [Fact]
    public void Fast_balls_hit_each_other_and_both_hear_of_it_once() => FreshGame.RunEngine(game =>
    {
        var (left, right) = (Ball(new(-1, 0), new(35, 0)), Ball(new(1, 0), new(-35, 0)));
        // One ear sits on the body's object and the other on the collider's child; the contact
        // reaches both.
        var (leftEar, rightEar) = (left.SceneObject.Add<Ear>(), right.Transform.At("Solid").Add<Ear>());
        game.Wait(0.5f);

        Assert.Equal(-28, left.Velocity.X, 0.01f);
        Assert.Equal(["contact Solid", "contact over"], leftEar.Heard);
        Assert.Equal(leftEar.Heard, rightEar.Heard);
        // The balls weigh 1 each and close at 70, so the impulse is 1.8 * 70 / 2 = 63.
        Assert.Equal(63, leftEar.LastContact.NormalImpulse, 0.1f);
        Assert.Equal(0, leftEar.LastContact.Point.Length(), 0.01f);
        Assert.Same(right.SceneObject, leftEar.LastContact.OtherBodyObject);
    });

    [Fact]
    public void The_seam_between_two_pieces_of_a_wall_turns_no_ball_aside() => FreshGame.RunEngine(game =>
    {
        Wall(new(-5, -1), new(10, 2));
        Wall(new(5, -1), new(10, 2));
        // Both tops lie at y = 0 and meet at x = 0. A ball drops 0.6 before it touches and moves
        // 0.6 sideways, so the landings run from -0.9 to past the seam. The bounce cuts 9 to 7.2
        // and leaves the speed along the wall alone.
        for (var x = -1.5f; x < 0; x += 0.05f)
        {
            var ball = Ball(new(x, 1), new(9, -9));
            game.Wait(0.2f);
            Assert.Equal(0, Vector2.Distance(new(9, 7.2f), ball.Velocity), 0.05f);
            ball.SceneObject.Destroy();
        }
    });

    [Fact]
    public void A_body_keeps_its_mass_and_flight_while_its_collider_grows_or_is_off() => FreshGame.RunEngine(game =>
    {
        var heavy = Ball(Vector2.Zero);
        heavy.Mass = 4;
        var solid = heavy.Transform.At("Solid").Get<Collider>();
        game.Step();
        // With its collider off the body still weighs 4. The impulse adds 4 / 4 = 1, and the
        // force, which lasts one step, adds 240 / 4 / 60 = 1, so it rises 2 in a second.
        solid.IsEnabled = false;
        heavy.AddImpulse(new(0, 4));
        heavy.AddForce(new(0, 240));
        game.Wait(1);
        Assert.Equal(2, heavy.Transform.Position.Y, 0.01f);

        (solid.IsEnabled, heavy.Velocity) = (true, Vector2.Zero);
        Ball(new(-2, 2), new(5, 0));
        for (var frame = 0; frame < 30; frame++)
        {
            heavy.Transform.LocalScale = new(frame / 30f);
            game.Step();
        }

        // The ball arrives when the heavy one is about half grown, yet the blow is shared by the
        // full mass of 4, which gives 1.8.
        Assert.Equal(1.8f * 5 / (1 + 4), heavy.Velocity.X, 0.01f);
    });

    [Fact]
    public void A_resting_contact_begins_anew_with_a_blow_but_not_with_growth() => FreshGame.RunEngine(game =>
    {
        var ear = Wall(new(1, 0), Vector2.One).SceneObject.Add<Ear>();
        // The wall's face is at 0.5 and the ball's edge at 0.51, so they touch from the first
        // step, and growth then pushes the ball back.
        var ball = Ball(new(0.11f, 0));
        for (var frame = 0; frame < 30; frame++)
        {
            ball.Transform.LocalScale = new(1 + frame / 60f);
            game.Step();
        }

        Assert.Equal(["contact Solid"], ear.Heard);
        Assert.Equal(0.5f - 0.4f * ball.Transform.LocalScale.X, ball.Transform.Position.X, 0.02f);

        ball.AddImpulse(new(5, 0));
        game.Step();
        Assert.Equal(["contact Solid", "contact over", "contact Solid"], ear.Heard);
    });

    [Theory]
    [InlineData("move")]
    [InlineData("collider")]
    [InlineData("simulation")]
    [InlineData("destroy")]
    public void A_trigger_reports_an_exit_however_its_guest_leaves(string way) => FreshGame.RunEngine(game =>
    {
        // Turned and scaled, the box covers x from -0.5 to 0.5 and y from 0 to 4. The ball at
        // (1.5, 0) would be inside if the turn were ignored.
        var zone = new SceneObject("Zone") { Transform = { LocalAngle = 90, LocalScale = new(2) } };
        zone.Add(new BoxCollider { IsTrigger = true, Size = new(2, 0.5f), Offset = new(1, 0) });
        var ear = zone.Add<Ear>();
        var ball = Ball(new(0, 3.5f));
        Ball(new(1.5f, 0));
        game.Step(4);

        // The move leaves the ball about 0.49 from the corner at (0.5, 4), beyond its radius of
        // 0.4, although their bounding boxes still overlap.
        if (way == "move")
            ball.Transform.Position2D = new(0.85f, 4.35f);
        else if (way == "collider")
            ball.Transform.At("Solid").Get<Collider>().IsEnabled = false;
        else if (way == "simulation")
            ball.IsSimulated = false;
        else
            ball.SceneObject.Destroy();
        // Queries see the change at once, without a step, and pass over the trigger box that
        // covers this point.
        Assert.Null(Physics.OverlapPoint(new(0, 3.5f)));

        game.Step(2);
        Assert.Equal(["trigger Solid", "trigger over"], ear.Heard);
        // The first of the four steps is the entry, and the other three are stays.
        Assert.Equal(3, ear.Stays);
    });

    [Fact]
    public void A_body_hears_of_each_overlapping_collider_once_a_step() => FreshGame.RunEngine(game =>
    {
        var ear = Ball(Vector2.Zero, range: 2).SceneObject.Add<Ear>();
        Ball(new(1, 0), range: 2);
        game.Step(2);
        // Three pairs of colliders overlap, but the ear's body meets two others, Solid and Range.
        // The first step is their entry, so both stays come from the second.
        Assert.Equal(2, ear.Stays);
    });

    [Fact]
    public void What_met_a_pooled_object_is_not_reported_of_its_next_life() => FreshGame.RunEngine(game =>
    {
        var ball = Ball(Vector2.Zero);
        var pops = 0;
        // The ball overlaps both walls by 0.1, so both contacts arise in one step. The first one
        // reported moves the ball away, and the second must then be dropped, push included.
        foreach (var x in new[] { -0.8f, 0.8f })
        {
            Wall(new(x, 0), Vector2.One).SceneObject.Add<Ear>().WhenHit = () =>
            {
                pops++;
                ball.SceneObject.SetActive(false);
                ball.Transform.Position2D = new(0, 5);
                ball.SceneObject.SetActive(true);
            };
        }

        game.Step(3);
        Assert.Equal(1, pops);
        Assert.Equal(new(0, 5), ball.Transform.Position2D);
    });

    [Fact]
    public void An_ignored_pair_passes_and_a_kinematic_body_stands_firm() => FreshGame.RunEngine(game =>
    {
        var (post, ball) = (Ball(Vector2.Zero), Ball(new(-2, 0), new(4, 0)));
        post.IsKinematic = true;
        post.AddImpulse(Vector2.One);
        // The circle ends at -2.3 and the ball at -2.4, so reaching the edge is enough to find it.
        var (one, other) = (Physics.OverlapPoint(Vector2.Zero)!, Physics.OverlapCircle(new(-3, 0), 0.7f)!);
        Physics.IgnoreCollision(one, other);
        game.Wait(1);
        Assert.Equal(2, ball.Transform.Position.X, 0.01f);

        Physics.IgnoreCollision(other, one, ignore: false);
        ball.Velocity = new(-4, 0);
        game.Wait(1);
        Assert.Equal(3.2f, ball.Velocity.X, 0.01f);
        Assert.Equal(Vector2.Zero, post.Transform.Position2D);
    });

    [Fact]
    public void A_busy_field_keeps_its_balls_in_and_makes_no_garbage() => FreshGame.RunEngine(game =>
    {
        foreach (var side in new[] { -3.5f, 3.5f })
        {
            Wall(new(side, 0), new(0.02f, 7));
            Wall(new(0, side), new(7, 0.02f));
        }

        var balls = new RigidBody[25];
        for (var i = 0; i < balls.Length; i++)
        {
            balls[i] = Ball(new(i % 5 - 2, i / 5 - 2), range: 1.9f);
            balls[i].SceneObject.Add<Deaf>();
        }

        // The first 30 seconds let lists and pools grow; the next 10, which are 600 frames, are
        // measured and may average about 20 bytes each.
        Stir(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Stir(10);

        // A new record of contacts at once still grows a list or a pool now and then.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 600, 0, 20);
        Assert.All(balls, ball => Assert.True(Rect.Around(Vector2.Zero, new(7)).Contains(ball.Transform.Position2D)));

        void Stir(int seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                if (frame % 20 == 0)
                    balls[Rng.Range(0, balls.Length)].AddImpulse(Maths.Direction(Rng.Range(0f, 360f)) * 25);
                GameLoop.Frame(Clock.FixedDelta);
            }
        }
    });

    [Fact]
    public void A_collider_belongs_to_the_nearest_body_as_its_objects_are_moved_and_given_more() =>
        FreshGame.RunEngine(game =>
        {
            var (wall, ball) = (Wall(new(3, 0), new(0.5f, 0.5f)), Ball(Vector2.Zero));
            game.Wait(0.1f);
            Assert.Null(wall.Body);

            wall.Transform.SetParent(ball.Transform);
            Assert.Same(ball, wall.Body);

            var own = wall.SceneObject.Add(new RigidBody());
            Assert.Same(own, wall.Body);
        });

    /// <summary>
    /// Colliders sit in children of the body, so a test can look up Solid and switch it off by
    /// itself. A range above zero adds a trigger that detects but does not push.
    /// </summary>
    private static RigidBody Ball(Vector2 position, Vector2 velocity = default, float range = 0)
    {
        var ball = new SceneObject("Ball") { Transform = { Position2D = position } };
        ball.Child("Solid").Add(new CircleCollider { Radius = 0.4f });
        if (range > 0)
            ball.Child("Range").Add(new CircleCollider { Radius = range, IsTrigger = true });
        return ball.Add(new RigidBody { Velocity = velocity, Material = new() { Bounciness = 0.8f } });
    }

    private static BoxCollider Wall(Vector2 position, Vector2 size) =>
        new SceneObject("Wall") { Transform = { Position2D = position } }.Add(new BoxCollider { Size = size });

    private sealed class Deaf : Component, IContactListener, ITriggerListener;

    private sealed class Ear : Component, IContactListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        public Contact LastContact { get; private set; }

        /// <summary>
        /// Runs inside the callback, while the step's contacts are still being reported.
        /// </summary>
        public Action? WhenHit { get; set; }

        public void ContactEntered(Contact contact)
        {
            Heard.Add($"contact {contact.OtherObject.Name}");
            LastContact = contact;
            WhenHit?.Invoke();
        }

        public void ContactExited(Contact contact) => Heard.Add("contact over");

        public void TriggerEntered(Collider other) => Heard.Add($"trigger {other.SceneObject.Name}");

        public void TriggerStayed(Collider other) => Stays++;

        public void TriggerExited(Collider other) => Heard.Add("trigger over");
    }
}
