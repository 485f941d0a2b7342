namespace AethraClash.Playtest;

/// <summary>The stretch of a recording that a fight takes, in frames, and the music that it was fought to.</summary>
sealed record FightStretch(int Start, int End, (SoundClip Clip, float Volume) Music)
{
    public int StartStep => (int)((long)Start * Runtime.StepsPerSecond / StereoBuffer.Rate);
    public int EndStep => (int)((long)End * Runtime.StepsPerSecond / StereoBuffer.Rate);
}

/// <summary>
/// The menus, then three against three: a brawl, blows on both sides in the same frames, specials, a struggle and the
/// knock-out, and the menus that follow.
/// </summary>
static class BusyFight
{
    static readonly SoundIndex[] Blows =
    [
        SoundIndex.HIT_1,
        SoundIndex.HIT_2,
        SoundIndex.HIT_4,
        SoundIndex.HIT_3,
        SoundIndex.HIT_5,
    ];

    public static FightStretch Play(MixRecording recording, Setup setup)
    {
        using var game = Player.AtMainMenu(setup: setup);
        game.Wait(2).Tap("MenuView/Settings").Wait(0.8).Tap("SettingView/Close").Wait(0.8);
        game.Tap("TopBar/Lives").Wait(0.8).Tap("PopupLife/Close").Wait(1.5);

        game.EnterBattle(Match.Busy).UntilFighting();
        var start = recording.Frames;
        game.Brawl(seconds: 12);

        // Both sides land the same blow, and then different ones, in one frame, as a trade of blows does.
        for (var i = 0; i < 2 * Blows.Length; i++)
        {
            game.Hero.PlaySound(Blows[i % Blows.Length]);
            game.Enemy.PlaySound(Blows[(i + i / Blows.Length) % Blows.Length]);
            game.Wait(0.4);
        }

        game.UntilBothIdle().Apart(120).Cast(game.Hero, "ki-blast", MoveRole.Blast).Wait(1.5);
        game.UntilBothIdle().Cast(game.Enemy, "meteor", MoveRole.Ultimate).Wait(3);
        game.UntilBothIdle().IntoStruggle().Wait(3);
        game.UntilBothIdle().Brawl(seconds: 4);
        var music = AudioManager.I.musics.First(track => track.musicIndex == AudioManager.I.currentMusic);
        game.Fell(game.Enemy).Wait(3);
        var end = recording.Frames;
        game.Wait(5);
        return new(start, end, (music.clip, music.volume));
    }
}
