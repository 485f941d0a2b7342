namespace AethraClash.Game;

/// <summary>The scripted first battle. The rest of the game knows it by these flags, and the battle input by its gates.</summary>
public sealed partial class TutorialScene
{
    /// <summary>The first battle's scene is live.</summary>
    public static bool isTutorial
    {
        get => Flags.IsTutorial;
        set => Flags.IsTutorial = value;
    }

    /// <summary>The guided steps are running.</summary>
    public static bool isTutorialUI
    {
        get => Flags.IsTutorialUI;
        set => Flags.IsTutorialUI = value;
    }

    /// <summary>The player has changed hero since being asked to.</summary>
    public static bool isChangeHero
    {
        get => Flags.IsChangeHero;
        set => Flags.IsChangeHero = value;
    }

    public static TutObj objMoveJoystic => Flags.Move;
    public static TutObj objATK => Flags.Attack;
    public static TutObj objKi => Flags.Blast;
    public static TutObj objVorn => Flags.Ultimate;
    public static TutObj objUltra => Flags.Ultra;
    public static TutObj objTeleport => Flags.Dash;
    public static TutObj objBlock => Flags.Block;
    public static TutObj objCharge => Flags.Charge;

    /// <summary>Reads the heroes as the player will own them, not as strong as the first battle makes them.</summary>
    public static void WithoutLentLevels(Action read)
    {
        (var wasTutorial, isTutorial) = (isTutorial, false);
        Log.Guard(read);
        isTutorial = wasTutorial;
    }

    static SharedFlags Flags => Runtime.Shared<SharedFlags>();

    sealed class SharedFlags
    {
        public readonly TutObj Move = new();
        public readonly TutObj Attack = new();
        public readonly TutObj Blast = new();
        public readonly TutObj Ultimate = new();
        public readonly TutObj Ultra = new();
        public readonly TutObj Dash = new();
        public readonly TutObj Block = new();
        public readonly TutObj Charge = new();
        public bool IsTutorial;
        public bool IsTutorialUI;
        public bool IsChangeHero;
    }
}
