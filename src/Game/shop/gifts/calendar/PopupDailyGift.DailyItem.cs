/*
 * Describes one day's gift of the calendar and pays it out. OnClaim calls Pay after it has set the
 * claimed flag and redrawn the week. Pay asks ToReward for something to claim, and a null answer
 * sends it to GiveHero instead.
 */
namespace AethraClash.Game;

public sealed partial class PopupDailyGift
{
    public enum TypeItem
    {
        COIN = 0,
        GEM = 1,
        COMMON_KEY = 2,
        EPIC_KEY = 3,

        /// <summary>The hero of <see cref="DataManager.idHeroDailyDay7"/>.</summary>
        HERO_0 = 4,
        RANDOM_HERO = 5,
        STONE = 6,
    }

    /// <summary>One day's gift; <paramref name="itemLevel"/> is the kind of a stone.</summary>
    public sealed record DailyItem(TypeItem typeItem, int value, int itemLevel = 0)
    {
        /// <summary>What is given in place of a hero that the player already has.</summary>
        public const int FragmentsForOwnedHero = 10;

        /// <summary>Null for a hero.</summary>
        public Reward? ToReward() =>
            typeItem switch
            {
                TypeItem.COIN => Reward.Coins(value),
                TypeItem.GEM => Reward.Gems(value),
                TypeItem.COMMON_KEY => Reward.CommonKeys(value),
                TypeItem.EPIC_KEY => Reward.EpicKeys(value),
                TypeItem.STONE => Reward.Stones(itemLevel, value),
                _ => null,
            };

        /// <summary>
        /// The two hero kinds carry no id, so one is picked here at the moment of payment. A new
        /// kind that is missing from ToReward would also give null and be paid as a random hero.
        /// </summary>
        public void Pay()
        {
            if (ToReward() is { } reward)
                reward.Claim(nameof(PopupDailyGift), isX2: true);
            else
                GiveHero(
                    typeItem == TypeItem.HERO_0 ? DataManager.I.idHeroDailyDay7 : GameManager.I.RandomHeroUnlock()
                );
        }

        /// <summary>
        /// Only opens a dialog: an owned hero leads to the card popup with 10 as its value, a
        /// locked one to the unlock popup. The id indexes the hero records, so it must be in range.
        /// </summary>
        static void GiveHero(int id)
        {
            if (ConfigDataManager.configHeroData.records[id].getUnlocked())
                DialogManager.Show(
                    DialogIndex.PopupShowCardHero,
                    new PopupShowCardHeroParams { ID = id, value = FragmentsForOwnedHero }
                );
            else
                DialogManager.Show(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = id });
        }
    }
}
