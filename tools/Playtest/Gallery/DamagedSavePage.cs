/*
 * Boots the game, shows the notice for a damaged save and shoots it.
 */
namespace AethraClash.Playtest;

sealed class DamagedSavePage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Boot();
        DamagedSaveNotice.Show("save.db.damaged");
        game.Wait(1);
        studio.Shot();
    }
}
