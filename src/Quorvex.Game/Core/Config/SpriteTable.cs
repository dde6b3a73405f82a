/*
 * Runs find on the first request for an index and keeps the sprite, so later requests and
 * enumerations reuse it.
 */
using System.Collections;

namespace Quorvex.Game.Core;

/// <summary>Sprites by index, each found when it is first asked for.</summary>
public sealed class SpriteTable(int length, Func<int, Sprite> find) : IReadOnlyList<Sprite>
{
    private readonly Sprite?[] found = new Sprite?[length];

    public int Length => found.Length;

    int IReadOnlyCollection<Sprite>.Count => Length;

    public Sprite this[int index] => found[index] ??= find(index);

    /// <summary>
    /// Gives null outside the table, where the indexer throws.
    /// </summary>
    public Sprite? ElementAtOrDefault(int index) => index >= 0 && index < Length ? this[index] : null;

    /// <summary>
    /// Sprites not yet found are looked up one by one as the caller advances.
    /// </summary>
    public IEnumerator<Sprite> GetEnumerator() => Enumerable.Range(0, Length).Select(i => this[i]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
