namespace AethraClash.Game;

/// <summary>The contact test that moves and their units share. It keeps its list, so a query allocates nothing.</summary>
public sealed class ContactQuery
{
    readonly List<Contact> contacts = [];

    public static bool IsFighter(Contact contact) => contact.Node.Get<HitboxArea>() is not null;

    /// <summary>Cancels the contact if it is a KI blast, whoever threw it, and says whether it was.</summary>
    public static bool CancelsBlast(Contact contact)
    {
        if (contact.Node.Tag != BaseSkill.BlastTag)
            return false;
        contact.Node.Get<BaseSkill>()?.GetDestroy();
        return true;
    }

    /// <summary>Everything in an area, nearest first; good until the next query.</summary>
    public List<Contact> Overlap(in Shape area, int mask) => Physics.OverlapAll(area, mask, contacts);

    /// <summary>Everything along a ray, nearest first; good until the next query.</summary>
    public List<Contact> Ray(Vector2 origin, Vector2 direction, float length, int mask) =>
        Physics.RayAll(origin, direction, length, mask, contacts);

    /// <summary>Whether an area touches a fighter, and where. The KI blasts that it touches are cancelled.</summary>
    public bool Strikes(in Shape area, int mask, Node self, out Vector2 point)
    {
        Vector2? touch = null;
        foreach (var contact in Overlap(area, mask))
            if (!contact.Node.IsWithin(self) && !CancelsBlast(contact) && IsFighter(contact))
                touch ??= contact.Point;
        point = touch.GetValueOrDefault();
        return touch is not null;
    }
}
