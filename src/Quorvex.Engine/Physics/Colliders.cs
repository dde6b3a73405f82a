/*
 * Answers spatial queries by testing each enabled collider in turn, with no spatial index, so the
 * cost grows with their number. Colliders join and leave the shared list through their enable and
 * disable hooks, and each launch has a list of its own. Every query filters by layer, then asks
 * the collider's world rectangle for a distance or an overlap. Those that fill a list clear it
 * first and keep it sorted as they insert.
 */
namespace Quorvex.Engine;

/// <summary>What a query found, where it touches, and how far that is from the query's origin.</summary>
public readonly record struct Contact(BoxCollider Collider, Vector2 Point, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>Ray, box and circle queries by layer mask. The lists are the caller's, filled nearest first.</summary>
public static class Colliders
{
    private static readonly PerLaunch<List<BoxCollider>> all = new(() => []);

    internal static List<BoxCollider> All => all.Value;

    /// <summary>The nearest collider along a ray, leaving out those of the node <paramref name="ignore"/>.</summary>
    public static Contact? Ray(Vector2 origin, Vector2 direction, float length, int mask, Node? ignore = null)
    {
        Contact? nearest = null;
        // With a unit direction, the entry value is a world distance that can be compared with the
        // length.
        direction = direction.Normalized();
        foreach (var collider in All)
        {
            if (!IsIn(collider, mask) || collider.Node == ignore)
                continue;
            var distance = collider.WorldBox.Entry(origin, direction);
            // A miss comes back as infinity and fails against a finite length; on a tie the
            // collider listed earlier stays.
            if (distance <= length && (nearest is null || distance < nearest.Value.Distance))
                nearest = new Contact(collider, origin + direction * distance, distance);
        }
        return nearest;
    }

    public static void RayAll(Vector2 origin, Vector2 direction, float length, int mask, List<Contact> found)
    {
        found.Clear();
        direction = direction.Normalized();
        foreach (var collider in All)
        {
            if (!IsIn(collider, mask))
                continue;
            var distance = collider.WorldBox.Entry(origin, direction);
            if (distance <= length)
                Insert(found, new Contact(collider, origin + direction * distance, distance));
        }
    }

    public static void Box(Vector2 center, Vector2 size, float degrees, int mask, List<Contact> found)
    {
        found.Clear();
        var query = new Box(center, Maths.Direction(degrees), Vector2.Abs(size) / 2);
        foreach (var collider in All)
        {
            if (!IsIn(collider, mask))
                continue;
            var box = collider.WorldBox;
            if (!box.Overlaps(query))
                continue;
            var point = box.Nearest(query.Nearest(box.Center));
            // The distance runs from the query's centre to the collider, not to the reported
            // point, and is 0 when the centre lies inside.
            Insert(found, new Contact(collider, point, Vector2.Distance(center, box.Nearest(center))));
        }
    }

    public static void Circle(Vector2 center, float radius, int mask, List<Contact> found)
    {
        found.Clear();
        foreach (var collider in All)
        {
            if (!IsIn(collider, mask))
                continue;
            var point = collider.WorldBox.Nearest(center);
            var distance = Vector2.Distance(center, point);
            if (distance <= radius)
                Insert(found, new Contact(collider, point, distance));
        }
    }

    /// <summary>
    /// Layer 3 is found when the mask has bit 8 set.
    /// </summary>
    private static bool IsIn(BoxCollider collider, int mask) => (mask & (1 << collider.Node.Layer)) != 0;

    private static void Insert(List<Contact> found, Contact contact)
    {
        // Searching from the back puts equal distances in list order: a new 3 goes after both in
        // 1, 3, 3.
        var index = found.Count;
        while (index > 0 && found[index - 1].Distance > contact.Distance)
            index--;
        found.Insert(index, contact);
    }
}
