namespace AethraClash.Game;

/// <summary>A seat on the bench. The player's can be pressed to bring its member in.</summary>
public sealed class CharHub : Widget
{
    /// <summary>The <see cref="charSlot"/> of an empty seat.</summary>
    public const int Empty = 10;

    const float BarWidth = 50;

    readonly string? control;
    readonly AvatarFrame imgVien = new(56);
    readonly Image imgHpProgress = new Image(Theme.Health).Stretch(2);
    readonly CoolDownDial dial;
    readonly Button btnSelect;
    Action<int>? onSelect;

    /// <param name="control">The control that selects it; the computer's seats have none.</param>
    /// <param name="side">-1 where the HUD is mirrored.</param>
    public CharHub(string? control, float side)
    {
        this.control = control;
        dial = new CoolDownDial(Picture.Svg("art/battle/avatar-back"), textSize: 22).Scaled(side, 1);
        btnSelect = new Button(Select, imgVien, dial) { GreyWhenDisabled = false, TakesPresses = control is not null };
        this.Wide(66)
            .Tall(84)
            .With(
                btnSelect.At(Anchor.Top),
                new Image(Theme.Ink).Sized(BarWidth, 10).At(Anchor.Top, -4, -56).With(imgHpProgress),
                control is null ? null : Kit.Keycap(BattleControls.KeyLegend(control), 22).At(Anchor.Top, -4, -66)
            );
        Hide();
    }

    /// <summary>The index in the line-up of the member who sits here.</summary>
    public int charSlot { get; private set; }

    /// <summary>The member has HP left.</summary>
    public bool canSelect { get; set; }

    /// <summary>Seconds until the member may come in.</summary>
    public float delay { get; private set; }

    public void Show(int charSlot, int charId, float hpProgress, bool isPlayer, Action<int> onSelect)
    {
        (this.charSlot, this.onSelect) = (charSlot, onSelect);
        (Active, canSelect) = (true, hpProgress > 0);
        imgVien.Head.Picture = Likeness.Of(charId, isPlayer).Head;
        imgVien.Head.Tint = canSelect ? Color.White : new(0.5f, 0.5f, 0.5f);
        imgVien.Color = canSelect ? Theme.Muted : Color.Hex(0x4A4668);
        imgHpProgress.Fill = hpProgress;
    }

    public void Hide() => (charSlot, Active, canSelect) = (Empty, false, false);

    public void StartDelay()
    {
        if (canSelect)
            delay = ConfigDataManager.DelayButtonChangeHero;
    }

    protected override void Tick(float seconds)
    {
        delay = Math.Max(0, delay - Time.Delta);
        dial.Show(delay, delay / ConfigDataManager.DelayButtonChangeHero);
        btnSelect.Interactable = canSelect && delay <= 0;
        if (control is not null && Input.Pressed(control))
            Select();
    }

    void Select()
    {
        if (canSelect && delay <= 0)
            onSelect?.Invoke(charSlot);
    }
}
