namespace AethraClash.Game;

/// <summary>
/// Runs a throw-away game, unseen and with no files, on a worker thread while the real one starts. Content that it
/// reads and code that it has compiled serve the whole process, so the real game's first use of anything is quick.
/// </summary>
public static class Rehearsal
{
    const int FirstBattleSeconds = 12;

    // A failure is not reported from here: the real game meets the same fault when it gets there, and logs it.
    public static void Begin()
    {
        Task.Factory.StartNew(Play, TaskCreationOptions.LongRunning);
        Task.Factory.StartNew(ReadCast, TaskCreationOptions.LongRunning);
    }

    static void Play()
    {
        using var game = new Runtime();
        AethraGame.Start();
        var frame = new DrawList();
        for (var step = 0; step < FirstBattleSeconds * Runtime.StepsPerSecond; step++)
        {
            game.Step();
            if (step % 30 == 0)
                game.Draw(frame);
        }

        foreach (var path in Templates.Paths.Concat(MoveTemplate.Names.Select(name => MoveTemplate.PathPrefix + name)))
            Log.Guard(() => Templates.Build(path));
    }

    static void ReadCast()
    {
        StoredRecord.Rehearse();
        // The menus read the shop's tables on their first showing.
        _ = (ComboPage.All, GiftTable.Current, StoreTable.Current, LuckySpinTable.Current, Chapter.All);
        Effects.LoadAll();
        // A clip's length comes from its recipe, which a fighter's first blow would otherwise read.
        foreach (var clip in SoundClip.All())
            _ = clip.Seconds;
        var skins = FighterLook.Heroes.Keys.SelectMany(id => FighterSkeletons.Hero(id).Skins);
        // A part's files are first read when it is asked for its bounds.
        foreach (var part in skins.SelectMany(skin => skin.Pictures).SelectMany(slot => slot))
            _ = part?.Bounds;
        // The main menu's team and every hero card stand each figure in a box that fits its widest pose.
        foreach (var id in FighterLook.Heroes.Keys)
            HeroUIManager.MeasureReaches(FighterSkeletons.Hero(id));
    }
}
