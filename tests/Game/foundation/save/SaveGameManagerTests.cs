/*
 * Saves and loads one small record in a temporary folder, with the test class itself as the
 * registered data. GetData hands out the current score and SetData only keeps the text it
 * receives, so `loaded` shows what each Load delivered.
 */
namespace AethraClash.Game.Tests;

public sealed class SaveGameManagerTests : ISaveData
{
    int score;
    string? loaded;

    [Fact]
    public void A_missing_file_falls_back_on_the_save_before()
    {
        var folder = Directory.CreateTempSubdirectory();
        using var game = new Runtime(new() { DataDirectory = folder.FullName });
        var files = SaveGameManager.I;
        ((ISaveData)this).RegisterSaveData();
        files.Load();
        // With no file to read, the record still gets a call, with empty text.
        Assert.Equal("", loaded);

        // The loop counts with the field itself, so the two saves hold 1 and 2. The field ends at
        // 3, which proves that the 2 below came from the file.
        for (score = 1; score <= 2; score++)
            files.Save();
        files.Load();
        Assert.Equal("""{"score":2}""", loaded);

        // Exactly one file may lack the leading underscore, or Single throws. Deleting it leaves
        // the save before, with score 1.
        var newest = folder.GetFiles().Single(file => !file.Name.StartsWith('_'));
        Assert.DoesNotContain("score", File.ReadAllText(newest.FullName));
        newest.Delete();
        files.Load();
        Assert.Equal("""{"score":1}""", loaded);

        files.DeleteAll();
        Assert.Empty(folder.GetFiles());
        folder.Delete();
    }

    object ISaveData.GetData() => new { score };

    void ISaveData.SetData(string data) => loaded = data;

    void ISaveData.RegisterSaveData() => SaveGameManager.I.RegisterMandatoryData("test", this);
}
