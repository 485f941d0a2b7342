/*
 * Gathers the state of registered objects into one JSON dictionary per group, from name to the
 * object's own JSON text, and hands it back on loading. Objects must be registered before Load,
 * which reaches only those in the group, and before Save, which writes the file anew from the
 * group alone. The mandatory and optional groups have separate files and can be saved or loaded
 * apart.
 */
using System.Text.Json;

namespace AethraClash.Game;

/// <summary>An object that keeps itself in a file of the <see cref="SaveGameManager"/>.</summary>
public interface ISaveData
{
    /// <summary>
    /// The result is written by its runtime type, public fields included.
    /// </summary>
    object GetData();

    /// <summary>Receives the saved JSON, or an empty text when there is none.</summary>
    void SetData(string data);

    void RegisterSaveData();
}

/// <summary>Saves registered objects to two files in the data folder. The game's own progress is not kept here.</summary>
public sealed partial class SaveGameManager : Singleton<SaveGameManager>
{
    const string MandatoryFile = "tbepeertqpdnzltzksgtrhrpefh";
    const string OptionalFile = "qwspqyhrvjatgtacmpmrlvzip";

    readonly Dictionary<string, ISaveData> mMandatory = [];
    readonly Dictionary<string, ISaveData> mOptional = [];

    /// <summary>
    /// The name is also the key in the file, so a changed name no longer finds its old text.
    /// Registering a name again replaces the earlier object.
    /// </summary>
    public void RegisterMandatoryData(string name, ISaveData data) => mMandatory[name] = data;

    public void RegisterOptionalData(string name, ISaveData data) => mOptional[name] = data;

    public void Save(bool mandatory = true, bool optional = true)
    {
        if (mandatory)
            SaveGroup(MandatoryFile, mMandatory);
        if (optional)
            SaveGroup(OptionalFile, mOptional);
    }

    public void Load(bool mandatory = true, bool optional = true)
    {
        if (mandatory)
            LoadGroup(MandatoryFile, mMandatory);
        if (optional)
            LoadGroup(OptionalFile, mOptional);
    }

    /// <summary>
    /// Gives the whole file as unscrambled bytes, without passing them to the registered objects.
    /// </summary>
    public bool LoadMandatoryFile(out byte[] bytes) => LoadFromFile(MandatoryFile, out bytes);

    public bool SaveToMandatoryFile(byte[] bytes) => SaveToFile(MandatoryFile, bytes, hasBackup: true);

    /// <summary>
    /// Registrations go too, so Save writes nothing until objects register again.
    /// </summary>
    public void DeleteAll()
    {
        DeleteSave(MandatoryFile);
        DeleteSave(OptionalFile);
        mMandatory.Clear();
        mOptional.Clear();
    }

    void SaveGroup(string file, Dictionary<string, ISaveData> group)
    {
        // An empty group leaves the file on disk as it was, instead of replacing it with an empty
        // dictionary.
        if (group.Count == 0)
            return;

        // All texts are made before the file is touched, so an exception from GetData leaves the
        // old save in place.
        var texts = group.ToDictionary(entry => entry.Key, entry => StoredRecord.ToJson(entry.Value.GetData()));
        SaveToFile(file, JsonSerializer.SerializeToUtf8Bytes(texts), hasBackup: true);
    }

    void LoadGroup(string file, Dictionary<string, ISaveData> group)
    {
        Dictionary<string, string>? texts = null;
        if (LoadFromFile(file, out var bytes))
            Try(() => texts = JsonSerializer.Deserialize<Dictionary<string, string>>(bytes));
        // Objects are told even when the file is missing or unreadable, so each can start afresh.
        // SetData must not add a new name to this group, since that would break the loop.
        foreach (var (name, data) in group)
            data.SetData(texts?.Get(name) ?? "");
    }
}
