/*
 * Reads one table and reports on it at two levels: the prices and the number of slots for the
 * table as a whole, then each slot by itself under its own place.
 */
namespace AethraClash.Game.Tests;

/// <summary>The lucky spin's table fills the wheel with slots that it can draw, show and pay.</summary>
public sealed class LuckySpinCheck : ContentCheck
{
    protected override void Check() =>
        Json<LuckySpinTable>(
            LuckySpinTable.File,
            table =>
            {
                Expect(table is { coinsPerSpin: > 0, gemsPerTenDraws: > 0 }, "prices");
                // The count must match the wheel exactly, so one slot too many fails just as one
                // too few does.
                Expect(table.slots.Length == PrizeWheel.SlotCount, "slots");
                Each(
                    table.slots,
                    "slots",
                    (slot, place) =>
                        Expect(
                            slot
                                is {
                                    // The three conditions hold together: a slot with a fitting
                                    // type and amount still fails if its chance is 0.
                                    amount: > 0,
                                    chance: > 0,
                                    type: CasinoRewardType.AURELE
                                        or CasinoRewardType.GEM
                                        or CasinoRewardType.TICKET_SPIN
                                },
                            place,
                            "a slot needs a weight, and coins, gems or tickets to pay"
                        )
                );
            }
        );
}
