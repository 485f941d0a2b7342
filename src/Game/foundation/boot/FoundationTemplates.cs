namespace AethraClash.Game;

sealed class FoundationTemplates : ITemplateSet
{
    public void Register()
    {
        SoundingEffects.Register();
        Effects.RegisterTemplates();
        UITemplates.View<EmptyView>(ViewIndex.EmptyView);
        // Its screens belong to the screen manager, which outlives every scene.
        Scenes.Register(SceneIndex.MainScene, scene => scene.Add(UI2DManager.Create()));
    }
}
