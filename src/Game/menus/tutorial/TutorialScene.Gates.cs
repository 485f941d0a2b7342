/*
 * Opens and shuts the battle controls for the guide. ControlOf pairs a lesson with its gate and
 * its widget on the battle's HUD, and the other methods work on that pair. CoverControls comes
 * first, since it makes the highlights that SetGate switches; after that each lesson goes through
 * Begin and End, and UnlockAll gives the controls back for the real fight.
 */
namespace AethraClash.Game;

// The controls come out one by one, and only the one being taught works.
public sealed partial class TutorialScene
{
    const float ShutOpacity = 0.55f;

    /// <summary>
    /// Belongs to this scene alone, unlike the shared gates, and also serves to recognise the
    /// lesson in which the hero is changed.
    /// </summary>
    readonly TutObj objChangeHero = new();

    public static void UnlockUIObj(TutObj gate) => SetGate(gate, isOpen: true);

    public static void LockUIObj(TutObj gate) => SetGate(gate, isOpen: false);

    /// <summary>
    /// Sets the gates directly, so the highlights stay off. It does not make widgets active: that
    /// relies on Begin having run for each lesson.
    /// </summary>
    public void UnlockAll()
    {
        foreach (var lesson in Lesson.All)
        {
            var (gate, widget) = ControlOf(lesson);
            gate.active = gate != objChangeHero;
            widget.Opacity = 1;
        }
    }

    static void SetGate(TutObj gate, bool isOpen)
    {
        gate.active = isOpen;
        gate.fxObj?.Active = isOpen;
    }

    void CoverControls()
    {
        foreach (var lesson in Lesson.All)
        {
            var (gate, widget) = ControlOf(lesson);
            gate.fxObj = widget.Add(Highlight(isAtTop: gate == objChangeHero));
            gate.fxObj.SiblingIndex = 0;
            // Only now, with fxObj set, does locking also hide the new highlight.
            LockUIObj(gate);
            // Buttons stay out of sight until their lesson begins; the stick and the hero's
            // portrait are seen from the start.
            if (widget is ControlButton)
                widget.Active = false;
        }
    }

    void Begin(Lesson lesson)
    {
        var (gate, widget) = ControlOf(lesson);
        (widget.Active, widget.Opacity) = (true, 1);
        UnlockUIObj(gate);
        card.Show(lesson);
        objTargetNPC.Active = lesson.IsStick;
    }

    void End(Lesson lesson)
    {
        var (gate, widget) = ControlOf(lesson);
        LockUIObj(gate);
        // The portrait keeps its full opacity, as it also shows the hero.
        if (gate != objChangeHero)
            widget.Opacity = ShutOpacity;
        card.Active = objTargetNPC.Active = false;
        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
    }

    (TutObj Gate, Widget Widget) ControlOf(Lesson lesson)
    {
        var (hud, control) = (InGameGUI.I, lesson.Control);
        return control switch
        {
            BattleControls.Horizontal => (objMoveJoystic, hud.tfControl.Stick),
            BattleControls.Attack => (objATK, hud.tfControl[control]),
            BattleControls.Block => (objBlock, hud.tfControl[control]),
            BattleControls.Blast => (objKi, hud.tfControl[control]),
            BattleControls.Dash => (objTeleport, hud.tfControl[control]),
            BattleControls.Charge => (objCharge, hud.tfControl[control]),
            BattleControls.Ultimate => (objVorn, hud.tfControl[control]),
            BattleControls.Ultra => (objUltra, hud.tfControl[control]),
            _ => (objChangeHero, hud.p1Hub.charHubs[0]),
        };
    }
}
