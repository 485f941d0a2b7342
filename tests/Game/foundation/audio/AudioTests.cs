/*
 * Checks what can be heard from the audio manager, from a fighter's bank of sounds and from pooled
 * sounds. A test starts sounds, often lets time pass with Play or Suspend, and then compares
 * Heard, which searches the running scene tree for playing sources. The sound settings live in
 * Data, so they are part of the state a test sets up.
 */
namespace AethraClash.Game.Tests;

public sealed class AudioTests : SaveTest
{
    const SoundIndex Hum = SoundIndex.KI_CHARGE_LOOP;

    static AudioManager Audio => AudioManager.I;

    /// <summary>
    /// Gives the clip a source was started with, which can differ from the one it holds once a new
    /// bank is loaded.
    /// </summary>
    static string[] Heard =>
        [
            .. from source in Runtime.Current.Root.FindAll<SoundSource>()
            where source.IsPlaying
            select source.Started!.Name,
        ];

    static AudioHandle NewFighter()
    {
        var handle = Scenes.Root.Add(new Node("Fighter")).Attach(new AudioHandle());
        handle.InitAudio(SoundData.StandardBank);
        return handle;
    }

    [Fact]
    public void One_track_loops_at_a_time_while_menu_sounds_come_and_go()
    {
        Audio.PlayMusic(MusicIndex.MENU);
        Audio.PlayMusic(MusicIndex.WORLDMAP);
        Audio.PlaySound(MenuSoundIndex.CLICK);
        Assert.Equal(["menu/click", "music/world-map"], Heard);

        // Two minutes outlast the click, while the looping track plays on.
        Suspend(TimeSpan.FromMinutes(2));
        Assert.Equal(["music/world-map"], Heard);

        Audio.PlayMusic(MusicIndex.None);
        Assert.False(Audio.isMusicPlaying());
        // Called without a track, it takes up the last one again, so stopping with None must not
        // forget which that was.
        Audio.PlayMusic();
        Assert.Equal(["music/world-map"], Heard);
    }

    [Fact]
    public void With_the_settings_off_nothing_starts_and_the_track_is_left_alone()
    {
        Audio.PlayMusic(MusicIndex.MENU);
        (Data.isMusicOn, Data.isSoundOn) = (false, false);

        Audio.PlayMusic(MusicIndex.WORLDMAP);
        Audio.PlaySound(MenuSoundIndex.CLICK);

        Assert.Equal(["music/menu"], Heard);
        Assert.Equal((MusicIndex.MENU, true), (Audio.currentMusic, Audio.isMusicPlaying()));
    }

    [Fact]
    public void A_fighter_made_with_sound_off_stays_silent_and_asks_for_no_fallback()
    {
        Data.isSoundOn = false;
        var fighter = NewFighter();
        Data.isSoundOn = true;

        fighter.LoadAudio(SoundData.StandardBank);

        // The fighter was set up while sound was off, so nothing plays even now that it is on. The
        // result is still true, which tells the caller not to look for another sound.
        Assert.True(fighter.PlaySound(Hum));
        Assert.Empty(Heard);
    }

    [Fact]
    public void A_new_form_keeps_what_is_playing_and_loses_what_it_lacks()
    {
        var fighter = NewFighter();
        fighter.PlaySound(SoundIndex.TELEPORT);
        fighter.PlaySound(Hum);

        // The new bank has a single entry, the teleport with another clip. The running teleport
        // keeps its old clip until it is played again, while the hum, which the bank lacks, is cut
        // off.
        fighter.LoadAudio([SoundData.StandardBank[0] with { clip = SoundClip.Named("fighter/jump") }]);
        Assert.Equal(["fighter/teleport"], Heard);
        Assert.False(fighter.PlaySound(Hum));
        fighter.PlaySound(SoundIndex.TELEPORT);
        Assert.Equal(["fighter/jump"], Heard);

        fighter.LoadAudio(SoundData.StandardBank);
        Assert.True(fighter.PlaySound(Hum));
    }

    [Fact]
    public void Pausing_one_sound_holds_the_whole_bank()
    {
        var fighter = NewFighter();
        fighter.PlaySound(SoundIndex.HIT_1);

        // The hum was not started, yet pausing it holds the hit, which is still there to resume a
        // second later.
        fighter.PauseSound(Hum);
        Play(1);
        Assert.Empty(Heard);

        fighter.ResumeSound(Hum);
        Assert.Equal(["fighter/hit-light"], Heard);
    }

    [Fact]
    public void A_fade_ends_in_silence_unless_the_sound_is_played_again()
    {
        var fighter = NewFighter();
        var hum = fighter.sounds.Single(sound => sound.soundData.soundIndex == Hum).source;
        fighter.PlaySound(Hum);

        fighter.StopSoundSmooth(Hum);
        Play(0.2);
        Assert.InRange(hum.Volume, 0.05f, 0.5f);
        // Stops a second time in mid-fade and then plays: the play must cancel the fade and bring
        // the volume back to 0.7.
        fighter.StopSoundSmooth(Hum);
        fighter.PlaySound(Hum);
        Play(1);
        Assert.Equal((true, 0.7f), (hum.IsPlaying, hum.Volume));

        fighter.StopSoundSmooth(Hum);
        Play(0.45);
        Assert.Empty(Heard);
    }

    /// <summary>
    /// The longer time decides: with a lifetime of 0.5 s the clip keeps the sound out for 2 s, and
    /// with 3 s the lifetime does.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(3, 3)]
    public void A_pooled_sound_stays_out_for_its_lifetime_or_its_clip(float lifeTime, float seconds)
    {
        Templates.Register(
            "Hum",
            () =>
            {
                var source = new SoundSource { Clip = SoundClip.Named("fighter/charge-loop") };
                return new Node().With(source, new AutoPlayAudio { source = source, lifeTime = lifeTime });
            }
        );
        var pool = Scenes.Root.Add(new Node()).Attach(new NodePool("Sounds"));

        var hum = pool.Spawn("Hum");
        Assert.Single(Heard);
        // Looks 0.1 s before the expected end and then 0.1 s after it.
        Play(seconds - 0.1);
        Assert.True(pool.IsSpawned(hum));
        Play(0.2);
        Assert.False(pool.IsSpawned(hum));
    }
}
