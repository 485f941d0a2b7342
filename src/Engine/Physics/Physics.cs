namespace AethraClash.Engine;

/// <summary>Finds colliders. A mask has one bit for each layer it sees. Results come nearest first.</summary>
public static class Physics
{
    [ThreadStatic]
    static List<Contact>? scratch;

    // A fight has a dozen colliders, so testing them all beats any index.
    internal static List<Collider> Colliders => Runtime.Shared<List<Collider>>();

    public static int Mask(int layer) => 1 << layer;

    /// <summary>Fills the caller's list with every collider that a shape touches, and hands the list back.</summary>
    public static List<Contact> OverlapAll(in Shape shape, int mask, List<Contact> results)
    {
        results.Clear();
        foreach (var collider in Colliders)
        {
            if (!Sees(mask, collider))
                continue;
            var area = collider.Shape;
            if (!area.Overlaps(shape))
                continue;
            // Going back and forth between the two shapes closes in on a point that lies in both.
            var point = area.Nearest(shape.Nearest(area.Nearest(shape.Center)));
            Insert(results, new(collider, point, Vector2.Distance(shape.Center, point)));
        }
        return results;
    }

    /// <summary>Fills the caller's list with every collider on a ray, those around its origin included.</summary>
    public static List<Contact> RayAll(Vector2 origin, Vector2 direction, float length, int mask, List<Contact> results)
    {
        results.Clear();
        direction = direction.Normalized();
        foreach (var collider in Colliders)
        {
            if (!Sees(mask, collider))
                continue;
            float distance = collider.Shape.DistanceAlong(origin, direction);
            if (distance <= length && float.IsFinite(distance))
                Insert(results, new(collider, origin + direction * distance, distance));
        }
        return results;
    }

    public static Contact? Overlap(in Shape shape, int mask) => First(OverlapAll(shape, mask, scratch ??= []));

    public static Contact? Ray(Vector2 origin, Vector2 direction, float length, int mask) =>
        First(RayAll(origin, direction, length, mask, scratch ??= []));

    static bool Sees(int mask, Collider collider) => (mask & Mask(collider.Node.Layer)) != 0;

    static Contact? First(List<Contact> contacts)
    {
        Contact? first = contacts.Count > 0 ? contacts[0] : null;
        contacts.Clear();
        return first;
    }

    static void Insert(List<Contact> results, Contact contact)
    {
        int index = results.Count;
        while (index > 0 && results[index - 1].Distance > contact.Distance)
            index--;
        results.Insert(index, contact);
    }
}
