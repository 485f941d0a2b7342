namespace AethraClash.Game;

public sealed partial class InforRankDialog
{
    const int MostForms = 5;
    const float PagePitch = 420;

    readonly HeroData[] heroes =
    [
        .. Enumerable.Range(0, MostForms).Select(form => new HeroData().Shifted(PagePitch * form, -130)),
    ];
    Widget rectTf = null!;
    Label txtName = null!;
    Button btnPrev = null!;
    Button btnNext = null!;

    protected override Widget Build()
    {
        var page = Kit.Page(
                null,
                OnBack,
                Kit.Rays(760, Theme.Energy.WithAlpha(0.3f)).Shifted(0, 40),
                // The forms wait in a line beside the screen until they are turned to.
                new Widget(rectTf = new Widget(heroes))
                    .Stretch()
                    .Clipped(),
                btnPrev = Kit.IconButton("Previous", Icons.Previous, OnPrev, Tone.Gold, 76).Shifted(-240, -250),
                btnNext = Kit.IconButton("Next", Icons.Next, OnNext, Tone.Gold, 76).Shifted(240, -250)
            )
            .Over(Backdrops.Plain);
        txtName = page.Title;
        return page;
    }

    /// <summary>One form on its pedestal.</summary>
    sealed class HeroData : Widget
    {
        readonly HeroUIManager heroUI = new(height: 250);
        readonly Image imgLock = Kit.Icon(Icons.Lock, 64).Named("Lock");
        readonly RankBadge imgrank = Kit.Rank(size: 66);
        readonly Label caption = Kit.Heading();
        readonly Widget objRank;

        public HeroData()
        {
            objRank = Kit.Plate(imgrank.Margin((0, -10, 18, -10)), caption).Tall(56);
            this.Sized(0)
                .With(
                    Kit.Pedestal(250).Floating(),
                    heroUI.At(Anchor.Bottom).Floating(),
                    imgLock.Shifted(0, 8).Floating(),
                    objRank.Shifted(0, -76).Floating()
                );
        }

        public void Show(int idHero, int form, ERank rank, bool isLocked)
        {
            heroUI.OnShowRank(idHero, form);
            (imgrank.Rank, imgLock.Active) = (rank, isLocked);
            caption.Localized("Hero.Form", null, form + 1);
        }

        public void Focus(bool isShown)
        {
            this.StopTweens();
            objRank.StopTweens();
            this.ScaleTo(isShown ? 1.2f : 0.9f, TurnSeconds);
            objRank.ScaleTo(isShown ? 1.1f : 0.9f, TurnSeconds);
            heroUI.Tint = isShown ? Color.White : Theme.Muted;
        }
    }
}
