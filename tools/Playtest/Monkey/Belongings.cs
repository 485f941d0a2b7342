/*
 * Takes a snapshot of the player's progress as numbers under readable names, so that two snapshots
 * can be compared entry by entry. Monkey.Relaunch reads one before a restart and one after, and
 * fails if a number has fallen. The names are the keys of that comparison, so they must be unique
 * and come out the same both times.
 */
namespace AethraClash.Playtest;

/// <summary>What a player has earned or paid for, by name: none of it may shrink when the game ends and starts again.</summary>
static class Belongings
{
    public const int StoneKinds = 7;

    public static Dictionary<string, int> Read()
    {
        Dictionary<string, int> all = new(Balances())
        {
            ["cleared levels"] = GameManager.I.GetTotalLevel(),
            ["talents"] = DataManager.I.GetTalentUpgradeCount(),
            ["freedom from ads"] = Packs.AreAdsRemoved ? 1 : 0,
        };
        foreach (var hero in ConfigDataManager.configHeroData.records)
        {
            // A yes or no is stored as 1 or 0, so that a lost unlock shows up as a fall like any
            // other.
            all[$"the unlock of {hero.name}"] = hero.getUnlocked() ? 1 : 0;
            all[$"the form of {hero.name}"] = hero.getRank_Upped();
            // Counts as zero during the tutorial, so a snapshot taken then cannot make a later
            // level look like a loss.
            all[$"the level of {hero.name}"] = TutorialScene.isTutorial ? 0 : hero.getLevel();
        }
        return all;
    }

    public static IEnumerable<KeyValuePair<string, int>> Balances()
    {
        var data = DataManager.I;
        yield return new("coins", data.aurel);
        yield return new("gems", data.diamond);
        yield return new("common keys", data.commonkey);
        yield return new("epic keys", data.epickey);
        yield return new("spin tickets", data.ticket_spin);
        yield return new("revivals", data.saveData.freeRevival);
        yield return new("tournament tickets", data.TournamentTicket);
        yield return new("ladder tickets", data.PvPTicket);
        yield return new("lives", CurrentUser.main.lifeSystem.LifeCurrent);
        for (int kind = 0; kind < StoneKinds; kind++)
            yield return new($"stones of kind {kind}", data.GetStone(kind));
        for (int hero = 0; hero < GameConfig.MAX_HEROES; hero++)
            yield return new($"fragments of hero {hero}", data.GetFragment(hero));
    }
}
