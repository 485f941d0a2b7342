/*
 * Lays out the joystick and seven battle buttons and files each button under its control's name,
 * so that others reach it through the indexer. Put does both the filing and the placing. When the
 * note reports a hero, ShowMovesOf changes the pictures on the Ultimate and Ultra buttons.
 */
using static AethraClash.Game.BattleControls;

namespace AethraClash.Game;

/// <summary>The stick at the left of the screen and the buttons at its right.</summary>
public sealed class ControlPanel : Widget
{
    const float WideScreenInset = 100;

    readonly Dictionary<string, ControlButton> buttons = [];

    public ControlPanel(InputNote note)
    {
        this.Named("Controls").Stretch().With(Stick.At(Anchor.BottomLeft, 36, 28));
        Put(new(Charge, Icons.ControlCharge, Tone.Indigo, 78), 422, 16);
        Put(new(Block, Icons.ControlBlock, Tone.Indigo, 78), 339, 16);
        Put(new(Dash, Icons.ControlTeleport, Tone.Indigo, 78) { Lock = note.lockFlash }, 256, 16);
        Put(new(Blast, Icons.ControlBlast, Tone.Blue, 88) { Lock = note.lockKi }, 161, 16);
        Put(
            new(Ultimate, Icons.ControlSpecial, Tone.Violet, 90) { Lock = note.lockVorn, CoolDown = note.coolDownVorn },
            144,
            116
        );
        Put(
            new(Ultra, Icons.ControlUltra, Tone.Red, 96) { Lock = note.lockUltra, CoolDown = note.coolDownUltra },
            32,
            166
        );
        Put(new(Attack, Icons.ControlAttack, Tone.Gold, 126), 26, 26);
        note.HeroChanged += ShowMovesOf;
    }

    public Joystick Stick { get; } = new();

    /// <summary>
    /// Throws KeyNotFoundException for a control that the constructor did not put on the panel.
    /// </summary>
    public ControlButton this[string control] => buttons[control];

    protected override void Tick(float seconds) => Padding = (ThisPlatform.IsIphoneX ? WideScreenInset : 0, 0);

    /// <summary>
    /// The key is the name that ControlButton gives itself from its control. Distances count
    /// inwards from the bottom right corner, hence the minus on fromRight.
    /// </summary>
    void Put(ControlButton button, float fromRight, float fromBottom) =>
        Add(buttons[button.Name] = button.At(Anchor.BottomRight, -fromRight, fromBottom));

    public void ShowMovesOf(HeroDataRecord hero)
    {
        // Form 0 serves heroes whose icons do not follow rank. Where the list has no picture for
        // the form, the hero's single sprite is used.
        int form = hero.useIconSkillWithRank ? hero.getRank_Upped() : 0;
        this[Ultimate].Icon.Picture = hero.btnVornSprites.Get(form) ?? hero.btnVornSprite;
        this[Ultra].Icon.Picture = hero.btnUltraSprites.Get(form) ?? hero.btnUltraSprite;
    }
}
