/*
 * Shows the chosen battle stage and writes the choice straight to GameManager.map, so nothing has
 * to be collected from it later. The card steps on by one and a mark jumps to its own stage. Both
 * pass through OnSelectBackground, which adds the click sound to Select, and Select repaints the
 * name, picture and marks.
 */
namespace AethraClash.Game;

/// <summary>The chosen stage on a card that steps to the next, over a mark for each.</summary>
sealed class StagePicker : Column
{
    const int StagesPerChapter = 2;

    readonly Image picture = new Image { Fit = ImageFit.Cover }.Stretch();
    readonly Label txtName = Kit.Number().Named("StageName");
    readonly Image[] marks;

    public StagePicker(float width)
        : base(Theme.SmallGap)
    {
        // The marks divide the width evenly: ten stages on a width of 500 would get 50 each, with
        // an icon of 35.
        var mark = width / Stages.Count;
        marks = [.. Stages.Select(_ => Kit.Icon(null, mark * 0.7f))];
        var foot = new Image(Theme.Well.WithAlpha(0.9f)).Tall(48).StretchX().At(Anchor.Bottom).With(txtName);
        // The remainder wraps the step round, so the last stage is followed by stage 0.
        this.With(
            Kit.Pressable(
                    "Stage",
                    () => OnSelectBackground((GameManager.I.map + 1) % Stages.Count),
                    new CardFrame(picture, foot).Stretch(),
                    Kit.Icon(Icons.Next, 52).At(Anchor.Right, -6, 16)
                )
                .Sized(width, width * 0.72f),
            new Row(
                0,
                [.. marks.Select((dot, i) => Kit.Pressable($"Stage{i}", () => OnSelectBackground(i), dot).Sized(mark))]
            )
        );
    }

    static IReadOnlyList<ConfigBattleMapRecord> Stages => ConfigDataManager.configBattleMap.records;

    public void OnSelectBackground(int index)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        Select(index);
    }

    public void Select(int index)
    {
        GameManager.I.map = index;
        txtName.Localized(Stages[index].nameKey);

        // A stage is pictured by its chapter's land, which the chapter's second stage sees from the other side.
        picture.Picture = Picture.Svg(Chapter.All[index / StagesPerChapter].Backdrop);
        // Stage 5, for example, takes picture 5 / 2 = 2 and is mirrored by the scale of -1,
        // because 5 % 2 is 1.
        picture.LocalScale = new(index % StagesPerChapter == 0 ? 1 : -1, 1);
        foreach (var (i, dot) in marks.Index())
            dot.Picture = UiArt.Disc(i == index ? Tone.Gold : Tone.Indigo);
    }
}
