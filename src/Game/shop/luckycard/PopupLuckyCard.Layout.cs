/*
 * Lays out the lucky card panel and builds its opening animation. Build creates the cards, sets
 * them among the chest, hint, best prize and close button, and registers the clip under the name
 * OpenChest, which OnShow plays. In that clip the chest rattles, the OpenChest method fires at the
 * burst, and the cards fly out of the chest into a centred row.
 */
namespace AethraClash.Game;

public sealed partial class PopupLuckyCard
{
    const int CardCount = 3;
    const float CardPitch = 240;
    const float OpenTime = 0.45f;

    static readonly Vector2 ChestPlace = new(-480, -20);

    readonly Effect chestBurst = Kit.Burst();
    readonly ChestArt chest = new ChestArt(230).Show(ChestKind.Epic);
    Label txtHint = null!;
    PlateButton btnClose = null!;
    Widget objBest = null!;
    RewardCard bestPrize = null!;

    /// <summary>
    /// This is the close button's own caption, so changing the note relabels the button.
    /// </summary>
    Label txtNote => btnClose.Caption;

    protected override Widget Build()
    {
        // The cards are created first because both the layout and the clip below go through this
        // list.
        cardItems = [.. Enumerable.Range(0, CardCount).Select(index => new CardItem(this).Named($"Card{index}"))];
        var layout = new Widget([
            PrizeDisplay.Scrim().FadingIn(),
            Kit.Rays(860, Tone.Violet.Light().WithAlpha(0.25f)),
            new Widget(
                Kit.Glow(320, Theme.Gold.WithAlpha(0.5f)),
                chest,
                new VisualWidget(chestBurst) { Zoom = 1.5f }
            ).Shifted(ChestPlace.X, ChestPlace.Y),
            objBest = Kit.Well(
                    Kit.Text("Other.BestPrize", Theme.Golden(24) with { Uppercase = true }),
                    bestPrize = new RewardCard(130)
                )
                .Wide(200)
                .Shifted(490, 10)
                .PoppingIn(),
            Kit.Ribbon("Reward.LuckyCards").Shifted(0, 275).PoppingIn(),
            txtHint = Kit.Body().Shifted(0, 195),
            .. cardItems,
            btnClose = Kit.Button("Close", null, Tone.Indigo, OnClose).Sized(260, 62).Shifted(0, -265).FadingIn(),
        ]);
        anim.Add(nameof(OpenChest), Opening());
        return layout.Stretch();
    }

    /// <summary>The chest rattles, bursts open and throws the cards to their places.</summary>
    Clip Opening()
    {
        var clip = new Clip()
            .Rotation(chest, (0, 0), (0.1f, -6), (0.2f, 7), (0.3f, -9), (0.38f, 9), (OpenTime, 0))
            .Scale(chest, (0, 0.6f), (OpenTime, 1.15f), (OpenTime + 0.2f, 1))
            .Event(OpenTime, OpenChest);
        foreach (var (index, card) in cardItems.Index())
        {
            // The last card leaves first: with three cards, index 2 starts at 0.45 s, index 1 at
            // 0.55 s and index 0 at 0.65 s, and each flies for 0.35 s.
            var start = OpenTime + 0.1f * (CardCount - 1 - index);
            var end = start + 0.35f;
            card.Shifted(0, -25);
            // The row is centred on zero: 240 times (index - 1) gives -240, 0 and 240 for three
            // cards.
            clip.OffsetX(card, (start, ChestPlace.X), (end, CardPitch * (index - (CardCount - 1) / 2f), Ease.OutCubic))
                .Rotation(card, (start, 40), (end, 0, Ease.OutBack))
                .Scale(card, (start, 0), (end, 1, Ease.OutBack));
        }

        return clip;
    }
}
