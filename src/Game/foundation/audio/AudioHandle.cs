namespace AethraClash.Game;

/// <summary>A fighter's own sound bank.</summary>
public sealed class AudioHandle : Component
{
    public Sound[] sounds { get; private set; } = [];

    /// <summary>Whether sound was off when the bank was built; it then stays empty for the fighter's whole life.</summary>
    public bool isMute { get; private set; }
    public bool isInit { get; private set; }

    public void InitAudio(SoundData[] list)
    {
        isMute = !DataManager.I.isSoundOn;
        Bind(isMute ? [] : list);
        isInit = true;
    }

    /// <summary>Takes on the sounds of another form, without restarting those that are playing.</summary>
    public void LoadAudio(SoundData[] list)
    {
        if (!isMute)
            Bind(list);
    }

    /// <returns>False when the bank has no such sound, so that the caller can fall back on another.</returns>
    public bool PlaySound(SoundIndex index)
    {
        var sound = Find(index);
        sound?.Play();
        return isMute || sound != null;
    }

    public void StopSound(SoundIndex index) => Find(index)?.Stop();

    public void StopSoundSmooth(SoundIndex index) => Find(index)?.StopSmooth();

    /// <summary>Pauses the whole bank, whichever sound is named.</summary>
    public void PauseSound(SoundIndex index) => Array.ForEach(sounds, sound => sound.Pause());

    /// <summary>Resumes the whole bank, whichever sound is named.</summary>
    public void ResumeSound(SoundIndex index) => Array.ForEach(sounds, sound => sound.Resume());

    void Bind(SoundData[] list)
    {
        // A loop left out of the bank could never be stopped again.
        foreach (var surplus in sounds.Skip(list.Length))
            surplus.source.Node.Destroy();

        sounds = [.. list.Select((data, i) => i < sounds.Length ? sounds[i] : Create(data, i))];
        for (int i = 0; i < list.Length; i++)
            sounds[i].SetSoundData(list[i]);
    }

    Sound Create(SoundData data, int position)
    {
        var sound = new Sound(data);
        sound.SetSource(Node.Add(new Node($"{Node.Name}_sound_{position}")).Attach(new SoundSource()));
        return sound;
    }

    Sound? Find(SoundIndex index)
    {
        foreach (var sound in sounds)
            if (sound.soundData.soundIndex == index)
                return sound;
        return null;
    }
}
