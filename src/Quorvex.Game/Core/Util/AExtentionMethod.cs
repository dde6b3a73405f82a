/*
 * Looks up nodes by exact name or by ordinal name prefix. The name searches run through Matches, a
 * lazy walk that tests a child before its descendants, so FirstOrDefault stops at the first hit.
 * The starting node itself is not tested.
 */
namespace Quorvex.Game.Core;

/// <summary>Searches of a node's descendants, depth first.</summary>
public static class AExtentionMethod
{
    public static Node? FindDeepChild(this Node aParent, string aName) =>
        Matches(aParent, node => node.Name == aName).FirstOrDefault();

    public static Node? FindDeepChildWithStartName(this Node aParent, string startName) =>
        Matches(aParent, StartsWith(startName)).FirstOrDefault();

    public static Node[] FindDeepChildsWithStartName(this Node aParent, string startName) =>
        [.. Matches(aParent, StartsWith(startName))];

    /// <summary>
    /// Takes the first match's parent and returns its matching children, so hits under other
    /// parents are left out; empty without a match.
    /// </summary>
    public static Node[] FindChildsSameDeep(this Node trans, string startName) =>
        [.. trans.FindDeepChildWithStartName(startName)?.Parent!.Children.Where(StartsWith(startName)) ?? []];

    public static T[] GetComponentsInChildrenFD<T>(this Node trans)
        where T : class => [.. trans.Children.Select(child => child.Get<T>()).OfType<T>()];

    private static Func<Node, bool> StartsWith(string start) =>
        node => node.Name.StartsWith(start, StringComparison.Ordinal);

    // The search does not go on below a match.
    private static IEnumerable<Node> Matches(Node parent, Func<Node, bool> isMatch) =>
        parent.Children.SelectMany(child => isMatch(child) ? [child] : Matches(child, isMatch));
}
