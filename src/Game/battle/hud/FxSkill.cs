namespace AethraClash.Game;

/// <summary>The cut-in of a special move. It is drawn between the stage and the fighters.</summary>
public sealed class FxSkill : Component
{
    public HighLightSkill hlSkill { get; } = new();

    public static FxSkill Create()
    {
        var cutIn = new FxSkill();
        new Widget(cutIn.hlSkill).Named("CutIn").Hidden().With(new Canvas { Order = FightOrder.CutIn }, cutIn);
        return cutIn;
    }

    public void OnShow(bool isPlayer)
    {
        Node.Active = true;
        hlSkill.OnShowFx(isPlayer);
    }
}
