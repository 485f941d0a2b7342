/*
 * Holds the three words, invisible at first, and plays them with two clips on one player. Slam
 * adds the shared blow to a clip: the burst, the word landing from a larger size, then its fade.
 * The opening clip first carries the ready band across and slams afterwards, while the knock-out
 * slams at once. Verdict stands apart: it builds a new widget for the caller and uses neither
 * clip.
 */
namespace AethraClash.Game;

/// <summary>The great words that open and close a fight.</summary>
public sealed class Announcer : Widget
{
    public const string Fight = "fight";
    public const string KnockOut = "ok";

    const float FightAt = 1.4f;

    readonly ClipPlayer clips;

    public Announcer()
    {
        var ready = Kit.Band(Kit.Text("Battle.Ready", Theme.Icy(96))).Pad((220, 0)).Faded(0);
        var fight = Kit.Text("Battle.Fight", Theme.Golden(150)).Rotated(5).Faded(0);
        var knockOut = Kit.Text("Battle.KnockOut", Theme.Golden(190)).Rotated(5).Faded(0);
        var fightBurst = new Effect("ui/announce-fight").Finish();
        var knockOutBurst = new Effect("ui/announce-ko").Finish();
        Words = [ready, fight, knockOut];
        this.Named("Announcer").Shifted(0, 50).With(Burst(fightBurst), Burst(knockOutBurst), ready, fight, knockOut);

        // The ready band has faded out by 1.35 seconds, just before the sound and the slam at 1.4.
        var opening = new Clip()
            .Opacity(ready, (0, 0), (0.12f, 1), (FightAt - 0.2f, 1), (FightAt - 0.05f, 0))
            .OffsetX(
                ready,
                (0, -420),
                (0.2f, -16, Ease.OutCubic),
                (FightAt - 0.25f, 16),
                (FightAt - 0.05f, 420, Ease.InQuad)
            )
            .Event(FightAt, () => AudioManager.I.PlaySound(MenuSoundIndex.HIT_FINAL));
        // The opening ends at 1.4 + 1.15 = 2.55 seconds, the knock-out at 1.5. The bursts have the
        // same Unscaled setting as this player, so words and bursts keep the same time.
        clips = Attach(new ClipPlayer { Unscaled = false })
            .Add(Fight, Slam(opening, fight, fightBurst, FightAt, seconds: 1.15f))
            .Add(KnockOut, Slam(new(), knockOut, knockOutBurst, at: 0, seconds: 1.5f));
    }

    public IReadOnlyList<Widget> Words { get; }

    public void Play(string clip) => clips.Play(clip);

    /// <summary>The verdict on a fight, across the foot of the screen so that the winner stays in view.</summary>
    public static Widget Verdict(bool isWin)
    {
        var style = isWin ? Theme.Golden(104) : Theme.Inked(104) with { GradientTo = Theme.Alert };
        var words = Kit.Text(isWin ? "Battle.YouWin" : "Battle.YouLose", style).PoppingIn(delay: 0.1f);
        return Kit.Band(words).Pad((260, 0)).At(Anchor.Bottom, 0, 24).SlidingIn(isWin ? -500 : 500, 0);
    }

    static VisualWidget Burst(Effect effect) => new(effect) { Unscaled = false };

    /// <summary>
    /// Extends the clip it is given, with times counted from at. For the opening the word is opaque
    /// by 1.46 seconds, holds until 2.37 and is gone at 2.55.
    /// </summary>
    static Clip Slam(Clip clip, Widget word, Effect burst, float at, float seconds) =>
        clip.Event(at, burst.Restart)
            .Opacity(word, (at, 0), (at + 0.06f, 1), (at + seconds - 0.18f, 1), (at + seconds, 0))
            .Scale(word, (at, 1.9f), (at + 0.14f, 1, Ease.InQuad), (at + seconds - 0.18f, 1.06f), (at + seconds, 1.4f));
}
