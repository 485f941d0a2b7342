namespace AethraClash.Game;

/// <summary>Darkens the stage, and sweeps a band with the fighter's bust and name across it while the move gathers.</summary>
public sealed class HighLightSkill : Widget
{
    public const float BustSize = 440;

    const string Sweep = "Sweep";
    const float Gathered = 0.56f;

    readonly Effect playerBand = new("ui/cut-in-player");
    readonly Effect enemyBand = new("ui/cut-in-enemy");
    readonly Image imgBG = new Image(Color.White).Stretch();
    readonly VisualWidget band = new() { Unscaled = false };
    readonly Image bust = Kit.Icon(null, BustSize);
    readonly Label txtName = new(NameStyle);
    readonly Widget side;
    readonly ClipPlayer clips;

    public HighLightSkill()
    {
        // Tilted with the band, on whose lower edge the bust stands.
        // The bust sweeps in from past the screen's edge and bleeds off it, as a poster's picture does.
        side = new Widget(bust.Shifted(0, 70).Overlapping(), txtName);
        var panel = new Widget(band, side).Floating();
        this.Stretch().With(imgBG, panel);
        clips = Attach(new ClipPlayer { Unscaled = false })
            .Add(
                Sweep,
                new Clip()
                    .Opacity(imgBG, (0, 0), (0.12f, 1))
                    .OffsetX(bust, (0, -900), (0.16f, -420, Ease.OutCubic), (Gathered, -385))
                    .OffsetX(txtName, (0, 900), (0.2f, 410, Ease.OutCubic), (Gathered, 380))
                    .Opacity(panel, (0, 1), (Gathered, 1), (Gathered + 0.12f, 0))
            );
    }

    public static TextStyle NameStyle { get; } = Theme.Icy(72) with { Uppercase = true };

    public void OnShowFx(bool isPlayer)
    {
        BaseCharacter fighter = isPlayer ? InGameManager.I.playerP1 : InGameManager.I.npcP2;
        var likeness = Likeness.Of(fighter.currentCharInfo);
        var effect = isPlayer ? playerBand : enemyBand;
        float facing = isPlayer ? 1 : -1;
        (bust.Picture, txtName.Text, band.Visual) = (likeness.Bust, likeness.Name, effect);
        imgBG.Tint = Color.Hex(isPlayer ? 0x080A3Cu : 0x34061Eu).WithAlpha(0.62f);
        side.Scaled(facing, 1).Rotated(6 * facing);
        txtName.Wide(420).Scaled(facing, 1);
        Log.Info($"isplayer: {isPlayer}");
        effect.Restart();
        clips.Play(Sweep);
    }
}
