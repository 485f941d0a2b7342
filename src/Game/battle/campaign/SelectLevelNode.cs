/*
 * Builds one level's button once and refreshes its state on demand. The constructor fixes what
 * follows from the level's index: position, scale, boss frame, tag and gem icon. Show then reads
 * the saved progress for a map and a difficulty and sets the rest, so it has to run again when
 * either changes. A press hands the node itself to the callback.
 */
namespace AethraClash.Game;

/// <summary>One level on the map: who leads its enemies, and the stars won there.</summary>
public sealed class SelectLevelNode : Widget
{
    const float Side = 104;

    readonly Image imgLevel;
    readonly Image imgIcon;
    readonly Image[] imgStars = Stars(Icons.Star, 34);
    readonly Image[] imgHardStars = Stars(CampaignArt.HardStar, 25);
    readonly Image? imgBoss;
    readonly Widget stars;
    readonly Widget? objReward;

    public SelectLevelNode(int mapId, int levelId, Action<SelectLevelNode> onSelect)
    {
        this.levelId = levelId;
        // Path holds its points in hundredths of what Anchor takes, so 50 there becomes 0.5 here.
        var stop = Chapter.All[mapId].Path[levelId] / 100;
        Stop = new(stop.X, stop.Y);
        var isLast = levelId == Campaign.LastLevel;
        var scale =
            isLast ? 1.2f
            : isLevelBoss ? 1
            : 0.8f;
        imgBoss = isLevelBoss
            ? Kit.Icon(isLast ? CampaignArt.BossFrame : CampaignArt.RivalFrame, 170).Floating()
            : null;
        var txtLevel = isLevelBoss
            ? Kit.Text("Campaign.Boss", Theme.Caption with { Uppercase = true })
            : new Label(Theme.Inked(23), $"{mapId + 1}-{levelId + 1}");
        objReward = isLevelBoss ? Kit.Icon(Icons.Gems, 52).At(Anchor.Right, 30, -14).Floating().Bobbing(3) : null;
        // Dividing by the node's scale cancels the scaling of the whole node below, so the stars
        // come out equally large on all levels: an ordinary one has 0.85 / 0.8 = 1.0625, and times
        // 0.8 that is 0.85 again.
        stars = new Column(-9, new Row(-5, imgStars), new Row(-3, imgHardStars))
            .Tall(50)
            .At(Anchor.Bottom, 0, -58)
            .Pivoted(Anchor.Top)
            .Scaled(0.85f / scale)
            .Floating();
        btnNode = new Button(
            () => onSelect(this),
            imgBoss,
            imgLevel = Kit.Icon(null, Side),
            imgIcon = Kit.Icon(null, Side * 0.9f).Shifted(0, 5),
            Kit.Tag(txtLevel, isLevelBoss ? Tone.Red : Tone.Indigo).Named("num").At(Anchor.Bottom, 0, -16).Floating()
        )
        {
            HoverScale = 1.08f,
            GreyWhenDisabled = false,
        }
            .Named($"Level{levelId + 1}")
            .Sized(Side);
        this.Sized(Side).With(btnNode, stars, objReward).Scaled(scale);
    }

    public int levelId { get; }
    /// <summary>
    /// Levels count from zero, so indexes 4, 9 and 14 match: the fifth, tenth and fifteenth.
    /// </summary>
    public bool isLevelBoss => levelId % 5 == 4;
    public Button btnNode { get; }

    /// <summary>Where it stands on the map.</summary>
    public Anchor Stop { get; }

    /// <summary>How far above its middle its frame ends.</summary>
    public float Reach => LocalScale.Y * (levelId == Campaign.LastLevel ? 80 : Side / 2);

    public void Show(int mapId, int dif)
    {
        var data = DataManager.I;
        // Completion is read on easy whatever dif is, so the stars and the gems look the same on
        // both difficulties, while the lock and the disc follow dif.
        var isCompleted = data.GetCompletedLevel(levelId, Campaign.Easy, mapId);
        btnNode.Interactable = Campaign.IsOpen(levelId, dif, mapId);
        imgIcon.Picture = Portraits.Fighter(Chapter.EnemiesOf(mapId, levelId).npc);
        // The first match wins: a locked boss is indigo, not red, and a finished ordinary level is
        // red on hard, not blue.
        imgLevel.Picture = UiArt.Disc(
            !btnNode.Interactable ? Tone.Indigo
            : isLevelBoss || dif == Campaign.Hard ? Tone.Red
            : isCompleted ? Tone.Blue
            : Tone.Gold
        );
        imgIcon.Grey = !btnNode.Interactable;
        imgBoss?.Grey = imgIcon.Grey;
        objReward?.Active = !isCompleted;
        stars.Active = isCompleted;
        for (var star = 0; star < imgStars.Length; star++)
        {
            bool IsWon(int on) => data.GetStarLevel(levelId, on, mapId, star) == 1;
            imgStars[star].Picture = IsWon(Campaign.Easy) ? Icons.Star : Icons.StarEmpty;
            imgHardStars[star].Picture = IsWon(Campaign.Hard) ? CampaignArt.HardStar : Icons.StarEmpty;
        }
    }

    static Image[] Stars(Picture picture, float size) =>
        [.. Enumerable.Range(0, GameConfig.STARS_PER_LEVEL).Select(_ => Kit.Icon(picture, size))];
}
