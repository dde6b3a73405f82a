namespace Quorvex.Engine;

/// <summary>A sideways scroll view that comes to rest with one of the content's active children, a page, in the middle.</summary>
public class SnapScrollView(LayoutGroup pages) : ScrollView(pages, horizontal: true)
{
    public Action<int>? OnPageChanged { get; set; }

    /// <summary>The page it rests on or is gliding to, counted among the active ones.</summary>
    public int Page { get; private set; }

    public int PageCount
    {
        get
        {
            var count = 0;
            while (PageAt(count) is not null)
                count++;
            return count;
        }
    }

    protected override (float Min, float Max) Limits =>
        PageAt(0) is { } first
            ? (OffsetOf(first), MathF.Max(OffsetOf(first), OffsetOf(PageAt(PageCount - 1)!)))
            : (0, 0);

    public void GoTo(int page, bool glide = true)
    {
        page = Math.Max(0, Math.Min(page, PageCount - 1));
        if (PageAt(page) is { } node)
            Reveal(node, glide);
        if (page == Page)
            return;
        Page = page;
        OnPageChanged?.Invoke(page);
    }

    protected internal override void OnWheel(float notches) => GoTo(Page - Math.Sign(notches));

    protected override void OnReleased()
    {
        var rest = Offset + Fling * 10;
        if (PageCount > 0)
            GoTo(Enumerable.Range(0, PageCount).MinBy(page => MathF.Abs(OffsetOf(PageAt(page)!) - rest)));
    }

    protected internal override void LateUpdate()
    {
        // Followed every step, because a resized window moves the middle.
        if (!IsDragging && PageAt(Page) is { } page)
            Target = OffsetOf(page);
        base.LateUpdate();
    }

    private Node? PageAt(int index)
    {
        for (var i = 0; i < Content.Children.Count; i++)
        {
            if (Content.Children[i].Active && index-- == 0)
                return Content.Children[i];
        }
        return null;
    }
}
