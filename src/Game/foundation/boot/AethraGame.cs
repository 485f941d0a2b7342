/*
 * Start registers the template sets, then the boot scene, and asks for that scene to be loaded.
 * Filling the scene puts each manager on a node of its own, together with GlobalData, and adds the
 * given BootGameManager after them, whose own Start carries the boot further.
 */
namespace AethraClash.Game;

/// <summary>The game's entry: what the window, the tests and the playtests all start.</summary>
public static class AethraGame
{
    public const string Title = "Aethra Clash";

    /// <summary>
    /// Found by reflection, so a new set needs no entry here, only a public parameterless
    /// constructor; without one, CreateInstance throws while this class is initialised. Sorting by
    /// name, ordinally, keeps the registration order independent of the order in which reflection
    /// lists the types.
    /// </summary>
    static readonly ITemplateSet[] TemplateSets =
    [
        .. typeof(AethraGame)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(ITemplateSet)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (ITemplateSet)Activator.CreateInstance(type)!),
    ];

    public static string Version { get; } = typeof(AethraGame).Assembly.GetName().Version!.ToString(3);

    /// <summary>Registers all templates and scenes, and has the next step load the boot scene.</summary>
    public static void Start() => Start(new());

    /// <summary>Starts with developer switches set.</summary>
    public static void Start(BootGameManager boot)
    {
        foreach (var set in TemplateSets)
            set.Register();
        Scenes.Register(SceneIndex.BootScene, scene => FillBootScene(scene, boot));
        Scenes.Load(SceneIndex.BootScene);
    }

    static void FillBootScene(Node scene, BootGameManager boot) =>
        scene.With(
            Manager(new TrueTime()),
            Manager(new ProfileAssistant()),
            Manager(new ConfigDataManager()),
            Manager(new DataManager()),
            Manager(new GameManager()),
            Manager(new AudioManager()),
            Manager(new GlobalGUI(), CanvasOrder.Loading),
            Manager(new DialogManager(), CanvasOrder.Dialogs),
            Manager(new ViewManager(), CanvasOrder.Views),
            boot.Assemble().With(new Canvas { Order = CanvasOrder.Scene })
        );

    static Node Manager(Component manager) => new Node(manager.GetType().Name).With(new GlobalData(), manager);

    static Widget Manager(Component manager, int order) =>
        new Widget().Named(manager.GetType().Name).With(new GlobalData(), new Canvas { Order = order }, manager);
}
