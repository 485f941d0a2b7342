namespace AethraClash.Game;

/// <summary>
/// Has everything painted, while the loading overlay is up, that the fight will show only later. Lettering and grey
/// pictures cannot be asked for by name, so they are drawn for that time on a canvas behind the stage.
/// </summary>
public sealed class BattlePreload : Component
{
    const int BehindEverything = -10_000;
    const string Digits = "0123456789.,/";

    /// <summary>Canvas units for each unit of a fighter's parts, with the camera close.</summary>
    const float PartScale = 0.55f;

    /// <summary>Effects come in all sizes, and a coarse copy stands in for the few frames until the right one is painted.</summary>
    const float SpriteScale = 0.5f;

    public static Widget Create() =>
        new Widget().Named(nameof(BattlePreload)).With(new Canvas { Order = BehindEverything }, new BattlePreload());

    bool hasWaited;

    protected override void Update()
    {
        var battle = InGameManager.I;
        if (!Pictures.ArePainted || (battle.hideLoading && !GlobalGUI.I.IsCovering))
            Node.Destroy();
        // The fight's objects start in the first frame, which is full enough without the rehearsal.
        else if (!hasWaited)
            hasWaited = true;
        else if (Node.Children.Count == 0)
            Rehearse((Widget)Node, [.. battle.playerP1.baseCharInfos, .. battle.npcP2.baseCharInfos]);
    }

    static void Rehearse(Widget canvas, BaseCharInfo[] cast)
    {
        foreach (var sprite in Effects.LoadAll())
            Pictures.Preload(sprite, SpriteScale);
        canvas.With(cast.SelectMany(Rehearse)).With(Hud()).With(new Image(Theme.Ink).Stretch());
    }

    static IEnumerable<Widget> Rehearse(BaseCharInfo member)
    {
        var fighter = Likeness.Of(member);
        foreach (
            var part in fighter.Skeleton.FindSkin(fighter.Skin)!.Pictures.SelectMany(slot => slot).OfType<Picture>()
        )
            Pictures.Preload(part, PartScale);

        var hub = new Hub(member.isHero).Wide(600);
        hub.SetAvatar(member.charId, member.isHero);
        yield return hub;
        if (member.isHero)
            yield return Buttons(ConfigDataManager.configHeroData.records[member.charId]);
        yield return Kit.Icon(fighter.Bust, HighLightSkill.BustSize);
        yield return new Label(HighLightSkill.NameStyle, fighter.Name);
    }

    static Widget Buttons(HeroDataRecord hero)
    {
        Widget Panel()
        {
            var panel = new ControlPanel(new());
            panel.ShowMovesOf(hero);
            return panel;
        }

        return new Widget(Panel(), Panel().Greyed()).Stretch();
    }

    static IEnumerable<Widget> Hud()
    {
        var announcer = new Announcer();
        foreach (var word in announcer.Words)
            word.Opacity = 1;
        return
        [
            announcer,
            Announcer.Verdict(isWin: true),
            Announcer.Verdict(isWin: false),
            new ComboCounter().Faded(1),
            InGameGUI.PushButton(),
            Kit.Icon(UiArt.Hexagon, 84).With(Kit.Icon(Icons.Pause, 40), Kit.Icon(UiArt.Circle, 84)),
            new ProgressBar { Tone = Tone.Gold, Fill = 1 }.Tall(42),
            .. new[] { 19, 22, 25, 28 }.Select(size => new Label(Theme.Inked(size), Digits)),
        ];
    }
}
