/*
 * Checks the easing curves, the life of tweens on nodes and the damped smoothing. The tween tests
 * add nodes to the running scene, start a tween and step the game past chosen moments; the others
 * call the functions directly.
 */
namespace AethraClash.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void Eases_follow_their_curves(Ease ease, float time, float progress) =>
        Assert.Equal(progress, ease.Apply(time), 3);

    [Fact]
    public void A_delayed_tween_starts_from_where_the_node_is_by_then_and_completes_once()
    {
        int completions = 0;
        var node = Scenes.Add(new Node());
        node.MoveTo(new(20, 0), 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(() => completions++);
        node.Position = new(10, 0);

        // After one second the delay has used half, and the linear move is halfway from 10 to 20,
        // at 15. Had it started from the position at the call, 0, it would be at 10.
        Step(60);
        AssertNear(new(15, 0), node.Position);
        Step(90);
        Assert.Equal((new Vector2(20, 0), 1), (node.Position, completions));
    }

    [Fact]
    public void A_yoyo_comes_home_and_a_destroyed_node_completes_nothing()
    {
        var (pulsing, doomed) = (Scenes.Add(new Node()), Scenes.Add(new Node()));
        pulsing.ScaleTo(2, 0.25f).Looped(2, yoyo: true);
        doomed.ScaleTo(2, 0.25f).OnComplete(() => Assert.Fail());
        doomed.Destroy();
        // There and back takes half a second, so 40 steps are past the end of both tweens.
        Step(40);

        Assert.Equal(Vector2.One, pulsing.LocalScale);
    }

    [Fact]
    public void Smoothing_arrives_without_swinging_past()
    {
        float value = 0;
        float velocity = 0;
        for (int i = 0; i < 120; i++)
            Assert.InRange(value = Smoothing.Damp(value, 10, ref velocity, 0.2f, 1 / 60f), 0, 10);
        Assert.Equal(10, value, 2);
    }
}
