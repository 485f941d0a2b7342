/*
 * Shows a promo card twice in a bare game: 1.5 seconds into the 3 it asks for, and again after 4,
 * when they have passed.
 */
namespace AethraClash.Playtest;

sealed class PromoPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Bare();
        PromoCard.Show(subject: 4, secondsToEarn: 3, () => { }, () => { });
        game.Wait(1.5f);
        studio.Shot("watching");
        game.Back().Step();
        PromoCard.Show(subject: 7, secondsToEarn: 3, () => { }, () => { });
        game.Wait(4);
        studio.Shot("earned");
    }
}
