namespace Quorvex.Game.Fight;

/// <summary>A fighter that a skill has reached, and where.</summary>
public readonly record struct Victim(BaseCharacter Fighter, Vector2 Point)
{
    /// <summary>Deals the hit and shows its own effect.</summary>
    public void Strike(BaseCharacter attacker, HitData? hit) => Strike(attacker, hit, hit?.hitFx);

    public void Strike(BaseCharacter attacker, HitData? hit, Template? effect)
    {
        if (hit is null)
            return;
        Fighter.OnGetHit(hit, Point);
        attacker.effectSpam.SpawnAt(effect, Point);
    }
}

/// <summary>One query of a skill or unit, and what all of them do with its results.</summary>
public sealed class HitPass(Node self)
{
    private readonly List<Contact> found = [];

    /// <summary>Whether the query holds a fighter. It disturbs nothing.</summary>
    public bool HoldsFighter => found.Exists(static contact => contact.Node.Get<HitboxArea>() is not null);

    public HitPass Circle(Vector2 center, float radius, int mask)
    {
        Colliders.Circle(center, radius, mask, found);
        return this;
    }

    public HitPass Box(Vector2 center, Vector2 size, float degrees, int mask)
    {
        Colliders.Box(center, size, degrees, mask, found);
        return this;
    }

    public HitPass Ray(Vector2 origin, Vector2 direction, float length, int mask)
    {
        Colliders.RayAll(origin, direction, length, mask, found);
        return this;
    }

    /// <summary>Destroys the blasts in the query and gives the fighter in it.</summary>
    /// <param name="isStoppedBy">Asked about each beam, nearest first; when it says yes, the pass ends there.</param>
    public Victim? Sweep(Func<BaseSkill, Vector2, bool>? isStoppedBy = null)
    {
        Victim? victim = null;
        for (var i = 0; i < found.Count; i++)
        {
            var (node, point) = (found[i].Node, found[i].Point);
            if (node.IsWithin(self))
                continue;
            if (node.Tag == BaseSkill.BlastTag)
                node.Get<BaseSkill>()?.GetDestroy();
            else if (node.Get<HitboxArea>() is { } area)
                victim ??= new Victim(area.parent, point);
            else if (victim is null && node is BaseSkill { Tag: BaseSkill.BeamTag } beam)
            {
                if (isStoppedBy?.Invoke(beam, point) == true)
                    break;
            }
        }
        return victim;
    }
}
