/*
 * Runs each concrete check in the assembly as a test case of its own, so a new subclass of
 * ContentCheck needs no entry here. Checks hands the type names to xUnit, and the test finds the
 * type again through Kinds. A second test runs Faulty, whose mistakes are known, to pin down how
 * findings are worded.
 */
namespace AethraClash.Game.Tests;

public sealed class ContentTests
{
    public static TheoryData<string> Checks => [.. Kinds.Keys];

    /// <summary>
    /// Leaving out nested types keeps Faulty from failing the theory. The names are keys, so two
    /// checks must not share one, even in different namespaces.
    /// </summary>
    static Dictionary<string, Type> Kinds =>
        typeof(ContentCheck)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentCheck)) && type is { IsAbstract: false, IsNested: false })
            .ToDictionary(type => type.Name);

    [Theory]
    [MemberData(nameof(Checks))]
    public void The_content_is_sound(string check)
    {
        using var game = new Runtime();

        // Activator needs a constructor without parameters. A new instance for each case starts
        // with no findings.
        var findings = ((ContentCheck)Activator.CreateInstance(Kinds[check])!).Run();

        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    [Fact]
    public void A_finding_names_the_file_and_the_place()
    {
        // Collection demands exactly these findings in this order.
        Assert.Collection(
            new Faulty().Run(),
            finding => Assert.StartsWith("content/tables/Absent.json: ", finding),
            finding => Assert.StartsWith("content/tables/ConfigAI.json: line 2, $.primaryKeyName", finding),
            finding => Assert.Equal("content/texts/Shop.csv: line 3: Shop.Buy is there more than once", finding),
            finding => Assert.Equal("content/texts/Shop.csv: line 4: Shop.Left has no Japan text", finding),
            finding =>
                Assert.Equal("content/texts/Shop.csv: line 4: Shop.Left has {1} in TBN but {0} in English", finding),
            finding => Assert.Equal("content/texts/Shop.csv: line 5: Shop.Hi has 7 cells instead of 6", finding),
            finding =>
                Assert.Equal("content/texts/Shop.csv: line 6: Menu.Play does not belong to this section", finding)
        );
    }

    sealed class Faulty : TextCheck
    {
        const string Csv = """
            Key,English,VietNam,Japan,BDN,TBN
            Shop.Buy,"a, b",a,a,a,a
            Shop.Buy,a,a,a,a,a
            Shop.Left,{0} a,a {0:00},,{0},{1}
            Shop.Hi,a, b,a,a,a,a
            Menu.Play,a,a,a,a,a
            """;

        protected override void Check()
        {
            Json<ConfigAI>("tables/Absent.json");
            // The AI table is read as another type on purpose, which gives the finding at
            // $.primaryKeyName.
            Json<ConfigTalentData>(TableFiles.AI);
            In("texts/Shop.csv", () => CheckSection("Shop", Csv));
        }
    }
}
