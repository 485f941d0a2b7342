/*
 * Builds the panel once, hidden, with a header above the row names and the cells. There are as
 * many cells as the longest track of any map has rows, so changing maps only means that SetUp
 * fills some and hides the rest. The star table must be loaded before the constructor runs.
 */
namespace AethraClash.Game;

public sealed partial class RewardStar
{
    readonly CellRewardStar[] CellReward;
    readonly Label txtChapter = Kit.Heading();
    readonly Label txtStars = Kit.Number();
    readonly PlateButton btnBuyIap;

    /// <param name="onChanged">Called after each claim.</param>
    public RewardStar(Action onChanged)
    {
        this.onChanged = onChanged;
        var longest = ConfigDataManager.configStarReward.MapId.Max(map => map.Reward.Length);
        // Each cell's actions capture its own id, which is the index into both the saved cells and
        // the table's rows.
        CellReward =
        [
            .. Enumerable
                .Range(0, longest)
                .Select(id => new CellRewardStar(() => OnClaimFree(id), () => OnCollect(id)).Named($"Cell{id}")),
        ];
        btnBuyIap = Kit.PrimaryButton("Premium", null, UnlockPremium, Icons.Crown).Sized(330, 62);

        // Names and prizes share the gap, the height of 104 × 1.1 = 114.4 and the rim below; with
        // the row aligned to its end, each name stands beside its prizes.
        var rowNames = new Column(
            Theme.SmallGap,
            RowName(Icons.Gift, "Dialog.Free", Theme.Energy),
            RowName(Icons.Crown, "StarTrack.Premium", Theme.Gold)
        ).Margin((0, 0, 0, CellRewardStar.Rim));
        this.Named("StarTrack")
            .Stretch()
            .Hidden()
            .With(
                Kit.Dialog(
                    "StarTrack.Title",
                    Close,
                    width: 1220,
                    Kit.Row(Kit.Pill(Kit.Icon(Icons.Star, 36), txtStars), txtChapter, Kit.Spacer(), btnBuyIap)
                        .StretchX(),
                    new Row(4, rowNames) { Align = Alignment.End }.With(CellReward)
                )
            );
    }

    static Widget RowName(Picture icon, string key, Color color) =>
        new Widget(new Column(0, Kit.Icon(icon, 60), Kit.Caption(key).Colored(color))).Sized(
            104,
            CellRewardStar.PrizeHeight
        );
}
