namespace AethraClash.Playtest;

// What a player hears, by the names of the clips that started: "menu/back", "music/world-map", "fighter/hit-2".
public sealed partial class Player
{
    readonly Ears ears = new();

    /// <summary>The clips that started since the game began or since <see cref="Hush"/>, oldest first.</summary>
    public IReadOnlyList<string> Heard => ears.Clips;

    /// <summary>The menu sounds among <see cref="Heard"/>, without the fighters and the music.</summary>
    public IEnumerable<string> HeardFromMenus =>
        Heard.Where(clip => clip.StartsWith("menu/", StringComparison.Ordinal));

    /// <summary>Forgets what was heard, so that a test listens to what comes next.</summary>
    public Player Hush()
    {
        ears.Clips.Clear();
        return this;
    }

    sealed class Ears : ISoundOutput
    {
        // A long run hears many thousands of blows; only the latest matter to anyone listening.
        const int Remembered = 256;

        public List<string> Clips { get; } = [];

        public void Start(SoundSource source)
        {
            if (Clips.Count == Remembered)
                Clips.RemoveAt(0);
            Clips.Add(source.Started!.Name);
        }
    }
}
