/*
 * Asks the physics for overlaps and ray hits against one box that the constructor puts in the
 * scene. Expected results follow from plain geometry.
 */
namespace AethraClash.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// The mask has one bit for each layer, here the bit of layer 3.
    /// </summary>
    const int Bodies = 1 << 3;
    /// <summary>
    /// The box covers x from 15 to 25 and y from -15 to 15.
    /// </summary>
    readonly Node body = new Node { Layer = 3, LocalPosition = new(20, 0) }.With(new BoxCollider(new(10, 30)));

    public PhysicsTests() => Scenes.Add(body);

    /// <summary>
    /// At 60 degrees the beam is already about 26 high when it reaches x = 15, and so passes over
    /// the box.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(30, true)]
    [InlineData(60, false)]
    public void A_turned_beam_touches_only_what_it_crosses(float degrees, bool touches)
    {
        var contact = Physics.Overlap(Shape.Box(default, new(60, 2), degrees), Bodies);

        Assert.Equal(touches, contact != null);
        if (contact is { Point: var point })
            Assert.InRange(point.X, 15, 25);
    }

    /// <summary>
    /// The nearest corner is (15, 15), which is 3 across and 4 down from the centre, so 5 away.
    /// </summary>
    [Theory]
    [InlineData(5.1f, true)]
    [InlineData(4.9f, false)]
    public void A_circle_reaches_a_corner_by_its_true_distance(float radius, bool touches) =>
        Assert.Equal(touches, Physics.Overlap(Shape.Circle(new(12, 19), radius), Bodies) != null);

    [Fact]
    public void A_ray_meets_the_nearest_first_and_sees_only_live_colliders_of_its_mask()
    {
        Scenes.Add(new Node { Layer = 3, LocalPosition = new(10, 0) }.With(new CircleCollider(2)));
        // This circle lies on the ray's start but on another layer, so it must not appear.
        Scenes.Add(new Node { Layer = 4 }.With(new CircleCollider(2)));
        float[] Distances(Vector2 direction) =>
            [.. Physics.RayAll(default, direction, 50, Bodies, []).Select(c => c.Distance)];

        Assert.Equal([8, 15], Distances(Vector2.UnitX));
        Assert.Empty(Distances(Vector2.UnitY));
        body.Active = false;
        Assert.Equal([8], Distances(Vector2.UnitX));
    }
}
