namespace AethraClash.Playtest;

/// <summary>The title screen and the two loading overlays.</summary>
sealed class TitlePage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Boot(store => store.SetInt(BootGameManager.FirstRunKey, 1));
        studio.Shot();
        game.Until(() => Scenes.Current == SceneIndex.MainScene);
        studio.Shot("loading");
        game.UntilSettled();
        GlobalGUI.I.loadUIView.StartoadView(null);
        game.Wait(0.5);
        studio.Shot("curtain");
    }
}
