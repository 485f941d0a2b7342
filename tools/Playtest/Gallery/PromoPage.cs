using AethraClash.Game;

namespace AethraClash.Playtest;

sealed class PromoPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Bare();
        PromoCard.Show(subject: 3, secondsToEarn: 3, () => { }, () => { });
        game.Wait(1.5f);
        studio.Shot("promo-watching");
        game.Wait(2.5f);
        studio.Shot("promo-earned");
    }
}
