/*
 * Walks every stage file down to its single pieces and collects in usedArt the path of each
 * picture met on the way. Only after all stages have been read can the art folder be compared with
 * that set, so the order of the two steps in Check matters. Floor pieces pass the same check as
 * layer pieces, and a stricter one on top.
 */
namespace AethraClash.Game.Tests;

/// <summary>Every stage has depth and movement, all that it names exists, and no stage art lies unused.</summary>
public sealed class StageCheck : ContentCheck
{
    readonly HashSet<string> usedArt = [];

    protected override void Check()
    {
        EachJson<StageData>(StageData.Folder, CheckStage);
        foreach (string file in Content.List(StagePiece.ArtFolder, "*.svg").Except(usedArt))
            In(file, () => Report("file", "no stage shows it"));
    }

    void CheckStage(StageData stage)
    {
        var ratios = stage.Layers.Select(layer => layer.Ratio).ToList();
        Expect(ratios.Distinct().Count() >= 3, "layers", "a stage needs three depths");
        // Equal neighbours are allowed: ratios of 1, 0.5, 0.5, 0.2 pass both checks, while 0.5, 1,
        // 0.2 fail this one.
        Expect(ratios.SequenceEqual(ratios.OrderDescending()), "layers", "they must go from back to front");
        Expect(stage.Layers.Any(layer => layer.Pieces.Any(piece => piece.Effect != null)), "layers", "no effect plays");
        Each(stage.Layers, "layers", (layer, place) => Each(layer.Pieces, $"{place}.pieces", CheckPiece));
        Each(stage.Floor, "floor", CheckFloorPiece);
    }

    void CheckFloorPiece(StagePiece piece, string place)
    {
        CheckPiece(piece, place);
        // The copy takes over the three permitted values and leaves the rest at their defaults, so
        // the comparison by value fails once a piece sets anything else.
        var plain = new StagePiece
        {
            Art = piece.Art,
            At = piece.At,
            Repeat = piece.Repeat,
        };
        Expect(piece == plain, place, "the floor knows only art, at and repeat");
    }

    void CheckPiece(StagePiece piece, string place)
    {
        // Exactly one of the two must be null, so a piece with both fails like a piece with
        // neither.
        Expect(piece.Art is null != piece.Effect is null, place, "it must be either art or an effect");
        Expect(piece.Drift == 0 || piece.Repeat > 0, place, "it would drift away for good");
        Expect(piece is { Scale: > 0, Period: > 0 }, place);
        if (piece.Effect != null)
            Expect(Effect.Names.Contains(piece.Effect), place, $"there is no effect \"{piece.Effect}\"");
        if (piece.Art == null)
            return;
        string file = $"{StagePiece.ArtFolder}/{piece.Art}.svg";
        ExpectFile(file, place);
        // The path must be spelled just as Content.List returns it, or Except would report this
        // picture as unused.
        usedArt.Add(file);
    }
}
