namespace AethraClash.Game;

/// <summary>The battle scene, and the templates that are made in it.</summary>
public sealed class BattleScene : ITemplateSet
{
    public void Register()
    {
        BattleControls.Bind();
        FighterTemplates.Register();
        MoveTemplate.Register();
        Scenes.Register(SceneIndex.Battle, Build);
        Scenes.Register(SceneIndex.Tutorial, TutorialScene.Build);
    }

    /// <summary>Fills a scene with a battle; the first battle's scene adds its guide to this.</summary>
    public static void Build(Node root)
    {
        var buttons = new InputNote();
        var cutIn = FxSkill.Create();
        root.With(
            CameraFxHandle.Build(),
            new Node("InGameEffectPool").With(new NodePool(GameConfig.EFFECT_POOL_NAME)),
            new Node("InputNote").With(buttons),
            new Node("InGameManager").With(new InGameManager { HoldsBattle = true, fxSkill = cutIn }),
            cutIn.Node,
            InGameGUI.Create(buttons),
            BattlePreload.Create()
        );
    }
}
