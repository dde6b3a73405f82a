namespace Quorvex.Game.Fight;

/// <summary>The root of an arena: its walls, ceiling and ground line in the world, and where the fighters start.</summary>
public class MapInfo : Node
{
    public const string MapTag = "MAP";

    public float left = -450;
    public float right = 450;
    public float sky = 300;
    public float ground;
    public readonly Node p2SpawmPoint;
    public readonly Node p1SpawmPoint;

    public MapInfo()
    {
        Tag = MapTag;
        p2SpawmPoint = Add(new Node("P2").At(70, 30));
        p1SpawmPoint = Add(new Node("P1").At(-70, 30));
    }

    /// <summary>Sets the opacity of all but the ground.</summary>
    public virtual void FadeScenery(float alpha) { }
}
