/*
 * Prepares the game that a monkey plays, with the seed's remainder by three choosing the kind of
 * save: 0 new, 1 in mid-game, 2 finished. For the latter two, Start fills a save with levels,
 * heroes and a purse, then restarts the game so that play begins from a launch with that save. The
 * amounts come from the monkey's own dice, so these draws also shift its later choices.
 */
namespace AethraClash.Playtest;

/// <summary>The saves that a monkey starts from, by turns: a new one, one in mid-game and a finished one.</summary>
static class StartingSaves
{
    const int AllLevels = GameConfig.MAP_COUNT * GameConfig.LEVELS_PER_MAP;

    public static Player Start(Setup setup, Random dice)
    {
        if (setup.Seed % 3 == 0)
            return Player.Boot(setup);

        bool isFinished = setup.Seed % 3 == 2;
        var game = Player.Returning(
            save =>
            {
                save.Cleared(isFinished ? AllLevels : dice.Next(1, AllLevels / 2), stars: isFinished ? 3 : 2);
                GiveHeroes(save, dice, isFinished);
                GameManager.I.player3 = -1;
                FillPurse(save, dice);
                // Half of the finished saves have every hard level cleared, the others a random
                // number short of that, possibly none.
                if (isFinished)
                    ClearHardLevels(dice.Next(2) == 0 ? AllLevels : dice.Next(AllLevels));
            },
            setup
        );
        return game.Restart();
    }

    static void GiveHeroes(SaveBuilder save, Random dice, bool isFinished)
    {
        foreach (var (id, hero) in ConfigDataManager.configHeroData.records.Index())
        {
            save.Fragments(id, Amount(dice, 2000));
            // In mid-game about two thirds of the heroes stay locked, though they keep their
            // fragments; hero 0 and the free hero are always given.
            if (id is not (0 or GameManager.FreeHero) && !isFinished && dice.Next(3) > 0)
                continue;

            // At or just short of a form's last level, where evolving begins.
            save.Hero(id, form: isFinished ? dice.Next(hero.MaxRank_CanUp - 1, hero.MaxRank_CanUp + 1) : dice.Next(2));
            // Read after the form is set, because the cap depends on the hero's current form.
            int cap = Math.Min(hero.MaxLevel, hero.getMaxLevel_RankCurrent());
            // Either one of the top three levels or anywhere from 1 to the cap: a cap of 40 gives
            // 38 to 40, or 1 to 40.
            save.Hero(id, level: cap - dice.Next(isFinished || dice.Next(2) == 0 ? 3 : cap));
        }
    }

    static void FillPurse(SaveBuilder save, Random dice)
    {
        // Amount favours small sums: of the coins, half the draws fall below about 55,000 although
        // the limit is five million.
        save.Coins(Amount(dice, 5_000_000)).Gems(Amount(dice, 50_000)).SpinTickets(Amount(dice, 30));
        save.Keys(Amount(dice, 30), Amount(dice, 30)).Lives(Amount(dice, 200));
        DataManager.I.AddFreeRevival(Amount(dice, 10), DataManager.CheatLocation);
        for (int kind = 0; kind < Belongings.StoneKinds; kind++)
            DataManager.I.EarnStone(kind, Amount(dice, 500), DataManager.CheatLocation);
        for (int slots = Amount(dice, AllLevels); slots > 0; slots--)
            DataManager.I.AddSlotTalentUpgrade();
    }

    static void ClearHardLevels(int levels)
    {
        const int Hard = 1;
        var data = DataManager.I;
        // Goes one past the cleared levels, so that the next one is unlocked but not completed: 5
        // completes indices 0 to 4 and unlocks 5. With all levels cleared there is no next one,
        // hence the limit.
        for (int i = 0; i <= Math.Min(levels, AllLevels - 1); i++)
        {
            var (map, level) = Math.DivRem(i, GameConfig.LEVELS_PER_MAP);
            data.OnUnlockedLevel(level, Hard, map);
            (data.MapHardCurrent, data.LevelHardCurrent) = (map, level);
            if (i < levels)
                data.SetCompletedLevel(level, Hard, map);
        }
    }

    /// <summary>As often a little as a lot: a purse that pays for a thing once, but not twice, finds the most.</summary>
    static int Amount(Random dice, int most) => (int)Math.Pow(most, Math.Sqrt(dice.NextDouble())) - 1;
}
