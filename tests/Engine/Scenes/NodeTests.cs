/*
 * Covers the life of nodes and their components: the order of lifecycle calls, scene loads,
 * transforms, pooling and searches. Components and callbacks write into the shared list calls, and
 * a test compares that list with the expected sequence. Most effects of adding, switching or
 * destroying show at once, while start and the updates come with Step.
 */
namespace AethraClash.Engine.Tests;

public sealed class NodeTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void A_component_lives_through_its_calls_in_order()
    {
        var node = new Node().With(new Recorder(calls));
        Assert.Empty(calls);

        Scenes.Add(node);
        Step();
        node.Active = false;
        Step();
        node.Active = true;
        Step();
        node.Destroy();
        Step();

        // Start comes once, with the first step, and not again after the second enable. The step
        // taken while the node is inactive adds nothing, and destroying an active node disables it
        // first.
        Assert.Equal(
            "create enable start update late disable enable update late disable destroy",
            string.Join(' ', calls)
        );
        Assert.False(node.IsAlive());
    }

    [Fact]
    public void A_call_left_for_the_next_disabling_is_made_once()
    {
        var recorder = new Recorder([]);
        var node = Scenes.Add(new Node().With(recorder));
        recorder.WhenDisabled(() => calls.Add("ended"));

        // The node is disabled twice, here and when it is destroyed, but the call is used up by
        // the first time.
        node.Active = false;
        node.Active = true;
        node.Destroy();

        Assert.Equal(["ended"], calls);
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_others_go_on()
    {
        Scenes.Add(new Node().With(new Failing(), new Recorder(calls)));
        Step();

        Assert.Contains("update", calls);
        Assert.Single(Errors);
        // The error was expected, and left in the list it would fail the test in the base class's
        // Dispose.
        Errors.Clear();
    }

    [Fact]
    public void A_scene_load_destroys_all_but_the_kept_nodes()
    {
        var (kept, lost) = (Scenes.Add(new Node()), Scenes.Add(new Node()));
        Scenes.Keep(kept);
        Scenes.Register(2, scene => scene.Add(new Node().With(new Recorder(calls))));
        Scenes.Loaded += index => calls.Add($"loaded{index}");

        var load = Scenes.Load(2);
        Step();

        Assert.Equal((true, false, true), (kept.IsAlive(), lost.IsAlive(), load.IsDone));
        // The loaded event comes after the new nodes are enabled but before their components
        // start. The list is cut to four because the same step goes on to update them.
        Assert.Equal(["create", "enable", "loaded2", "start"], calls[..4]);
    }

    [Fact]
    public void A_mirrored_parent_mirrors_positions_and_facing_and_can_be_left_without_a_jump()
    {
        var body = Scenes.Add(new Node { LocalPosition = new(10, 0), LocalScale = new(-2, 2) });
        var hand = body.Add(new Node { LocalPosition = new(3, 1) });
        // The parent's scale gives 10 + 3 * -2 = 4 and 1 * 2 = 2, and the negative x turns the
        // hand to face left.
        AssertNear(new(4, 2), hand.Position);
        AssertNear(-Vector2.UnitX, hand.Right);

        // Any length will do for a direction: (3, 4) is read back as (0.6, 0.8).
        hand.Right = new(3, 4);
        hand.SetParent(Scenes.Root, keepWorld: true);

        AssertNear(new(4, 2), hand.Position);
        AssertNear(new(0.6f, 0.8f), hand.Right);
    }

    [Fact]
    public void A_pool_reuses_instances_and_a_stale_delayed_return_spares_the_next_user()
    {
        Templates.Register("Fx/Spark", () => new Node());
        var pool = Scenes.Add(new Node()).Attach(new NodePool("Effects"));
        var first = pool.Spawn("Fx/Spark");
        // This delayed return would fall due at step 30, but the immediate one below overtakes it.
        pool.Despawn(first, 0.5f);
        pool.Despawn(first);

        var second = pool.Spawn("Fx/Spark");
        pool.Despawn(second, 1);
        // After 45 steps the first user's return is past due while the second's, at step 60, is
        // not. The node must therefore still be in use; 20 more steps take it past its own return.
        Step(45);
        Assert.Same(first, second);
        Assert.True(second.IsLive);

        Step(20);
        Assert.False(pool.IsSpawned(second) || second.IsLive);
    }

    [Fact]
    public void A_search_goes_depth_first_from_the_node_itself()
    {
        static Node Named(string name, params Node[] children) =>
            new Node(name).With(new Mark(name), new Mark(name + "'")).With(children);
        var tree = Named("a", Named("b", Named("twin", Named("d"))), Named("twin", Named("f")));

        // FindAll includes the node it is called on and goes down each branch before the next,
        // whereas Find by name leaves that node out, as the null for "a" shows.
        Assert.Equal("a a' b b' twin twin' d d' twin twin' f f'", string.Join(' ', tree.FindAll<Mark>()));
        Assert.Same(tree.Find("b")!.Find("twin"), tree.Find("twin"));
        Assert.Equal("f", tree.Find("f")?.Name);
        Assert.Null(tree.Find("a"));
    }

    sealed class Failing : Component
    {
        protected override void Update() => throw new InvalidOperationException();
    }

    sealed class Mark(string name) : Component
    {
        /// <summary>
        /// Lets the found marks be joined into one string for comparison.
        /// </summary>
        public override string ToString() => name;
    }

    sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void Start() => calls.Add("start");

        protected override void Update() => calls.Add("update");

        protected override void LateUpdate() => calls.Add("late");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
