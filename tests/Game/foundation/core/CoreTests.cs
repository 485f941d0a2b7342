/*
 * Checks the small building blocks under the game: singletons, tree searches, random picks, table
 * lookup and the handling of missing content. The tests are independent of one another and use the
 * booted runtime of SaveTest where they need a scene. The two that make content fail must empty
 * Errors before they end.
 */
namespace AethraClash.Game.Tests;

public sealed class CoreTests : SaveTest
{
    [Fact]
    public void A_manager_is_found_in_the_scene_or_else_created()
    {
        var placed = Scenes.Add(new Node()).Attach(new Manager());
        Assert.Equal((placed, false), (Manager.I, Manager.isInstanceNew));

        placed.Node.Destroy();
        Assert.False(Manager.IsInstanceValid);
        Assert.Equal(("[@Manager]", true), (Manager.I.Node.Name, Manager.isInstanceNew));
    }

    [Fact]
    public void Deep_searches_go_depth_first_and_stop_at_a_match()
    {
        var (grandchild, child) = (new Node("box").With(new Node("box nested")), new Node("box"));
        var root = new Node("root").With(new Node("arm").With(grandchild), child);

        // The deeper box is found first, because arm is searched to the bottom before the box
        // beside it.
        Assert.Same(grandchild, root.FindDeepChild("box"));
        Assert.Null(root.FindDeepChild("root"));
        // "box nested" also starts with "bo" but is left out, as it lies beneath a match.
        Assert.Equal([grandchild, child], root.FindDeepChildsWithStartName("bo"));
        Assert.Equal([grandchild], root.FindChildsSameDeep("bo"));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(3, 3)]
    [InlineData(9, 5)]
    public void A_random_handful_is_distinct_and_in_order(int asked, int given)
    {
        var picks = Enumerable.Range(0, 5).GetRandom(asked);

        Assert.Equal(given, picks.Count);
        Assert.Equal(picks.Distinct().Order(), picks);
    }

    /// <summary>
    /// Counts run from 2 to 21, because a single item has nowhere else to go. An item's value is
    /// its starting index, so equality would mean it had not moved.
    /// </summary>
    [Fact]
    public void Unsorting_leaves_nothing_in_its_place() =>
        Assert.All(
            Enumerable.Range(2, 20),
            count => Assert.All(Enumerable.Range(0, count).Unsort()!, (item, index) => Assert.NotEqual(index, item))
        );

    /// <summary>
    /// The weights add up to 100. 0.5 falls within the first 60, 0.65 passes over the zero weight
    /// into the span from 60 to 90, 0.95 lands in the last ten, and 1 lies past the end and gives
    /// null.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.65f, 2)]
    [InlineData(0.95f, 3)]
    [InlineData(1f, null)]
    public void A_weighted_choice_falls_on_its_share(float value, int? position) =>
        Assert.Equal(position, WeightedChoice.Pick([60, 0, 30, 10], value));

    [Fact]
    public void A_table_finds_rows_by_its_key()
    {
        Row[] rows = [new(1, 'a'), new(2, 'b'), new(2, 'c'), new(2, 'd'), new(2, 'e'), new(3, 'f'), new(4, 'g')];
        var table = new Table { primaryKeyName = nameof(Row.Key), records = rows };

        Assert.Equal('b', table.GetRecord(2)!.Name);
        // The rows come as c, b, d, e, which is not table order. A key without rows gives null,
        // not an empty list.
        Assert.Equal("cbde", string.Concat(table.GetRecords(2)!.Select(row => row.Name)));
        Assert.Null(table.GetRecords(0));
    }

    [Fact]
    public void A_missing_table_ends_the_game_and_says_which()
    {
        var loader = new ConfigDataManager { Tables = [() => Content.ReadJson<ConfigAI>("tables/Absent.json")] };

        loader.Init(() => Assert.Fail("Start-up went on without a table."));

        Assert.True(Runtime.Current.QuitRequested);
        Assert.StartsWith("content/tables/Absent.json: Could not find", Runtime.Current.Failure);
        // Dispose in the base class fails a test that leaves errors in the log, and here one is
        // expected.
        Errors.Clear();
    }

    [Fact]
    public void A_scene_whose_content_is_missing_ends_the_game_too()
    {
        Scenes.Register(SceneIndex.BootScene, _ => Content.ReadJson<ConfigAI>("tables/Absent.json"));

        Scenes.Load(SceneIndex.BootScene);
        Runtime.Current.Step();

        Assert.StartsWith("content/tables/Absent.json", Runtime.Current.Failure);
        Errors.Clear();
    }

    sealed class Manager : SingletonMono<Manager>;

    sealed record Row(int Key, char Name);

    sealed class Table : BNDataTable<Row>;
}
