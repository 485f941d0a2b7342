/*
 * OnCreate gives each record read from the two JSON files a SoundSource on its own child node,
 * which has to happen before anything is played. Callers then play by index, subject to the sound
 * and music settings. Stopping and querying music look only at the track named by currentMusic.
 */
namespace AethraClash.Game;

/// <summary>Plays the menu sounds and the background music.</summary>
public sealed class AudioManager : SingletonMono<AudioManager>
{
    public MenuSound[] sounds { get; } = Content.ReadJson<MenuSound[]>("sounds/menu.json");
    public Music[] musics { get; } = Content.ReadJson<Music[]>("sounds/music.json");

    /// <summary>The track last started, whether or not it still plays.</summary>
    public MusicIndex currentMusic { get; private set; } = MusicIndex.MENU;

    public void PlaySound(MenuSoundIndex index)
    {
        if (!DataManager.I.isSoundOn)
            return;
        // Only the first record with this index plays; an index without a record is silent.
        foreach (var sound in sounds)
        {
            if (sound.soundIndex != index)
                continue;
            sound.Play();
            return;
        }
    }

    /// <summary>Starts a track from its beginning, even the one that is playing.</summary>
    public void PlayMusic(MusicIndex index)
    {
        if (!DataManager.I.isMusicOn)
            return;
        // Stopped before the lookup, so an index without a track leaves silence, and currentMusic
        // still names the old track.
        StopMusic();
        if (Track(index) is not { } track)
            return;
        track.Play();
        currentMusic = index;
    }

    /// <summary>
    /// Before any track has been started, this plays MENU.
    /// </summary>
    public void PlayMusic() => PlayMusic(currentMusic);

    public void PlayMusicIfSilent(MusicIndex index)
    {
        if (!isMusicPlaying())
            PlayMusic(index);
    }

    public void StopMusic() => Track(currentMusic)?.Stop();

    public bool isMusicPlaying() => Track(currentMusic)?.isPlaying() ?? false;

    protected override void OnCreate()
    {
        Scenes.Keep(Node);
        GiveSources(sounds, "sound_");
        GiveSources(musics, "music_");
    }

    /// <summary>
    /// Array covariance lets MenuSound[] and Music[] both pass as ManagedSound[]; the elements are
    /// only read, since storing another kind would throw.
    /// </summary>
    void GiveSources(ManagedSound[] records, string prefix)
    {
        for (int i = 0; i < records.Length; i++)
            records[i].SetSource(Node.Add(new Node(prefix + i)).Attach(new SoundSource()));
    }

    Music? Track(MusicIndex index) => Array.Find(musics, music => music.musicIndex == index);
}
