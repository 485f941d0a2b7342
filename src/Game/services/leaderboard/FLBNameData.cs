namespace AethraClash.Game;

/// <summary>Makes up player names from random letters, from a list, or from two halves. Lists are separated by "/".</summary>
public sealed record FLBNameData(string nameRandomSource, string namesList, string names1, string names2)
{
    public int nameRandomSourceNum { get; init; } = 1;
    public int namesListNum { get; init; } = 1;
    public int names1_2Num { get; init; } = 1;

    /// <summary>Distinct names; fewer than asked for only when the sources run dry.</summary>
    public List<string> GetNames(int totalName) =>
        [.. Enumerable.Range(0, totalName * 100).Select(_ => MakeName()).Distinct().Take(totalName)];

    static string Pick(string list) => Rng.Pick(list.Split('/'));

    string MakeName()
    {
        var draw = Rng.Range(0, nameRandomSourceNum + namesListNum + names1_2Num);
        return draw < nameRandomSourceNum ? Rng.Source.GetString(nameRandomSource, Rng.Range(3, 15))
            : draw < nameRandomSourceNum + namesListNum ? Pick(namesList)
            : Pick(names1) + Pick(names2);
    }
}
