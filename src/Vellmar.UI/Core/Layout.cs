/*
 * Cuts a holder's room into one slot per child and puts each child's box into its slot. Of picks
 * the children that take part; NaturalWidth, LeastWidth and HeightFor only measure, while Arrange
 * hands out the final boxes. HeightFor and Arrange share Slots, so what is measured and what is
 * placed follow the same rules. Within Slots widths are settled before heights, since a child's
 * height depends on its width.
 */
namespace Vellmar.UI;

/// <summary>One pass over an element's children: its flow cuts the room into slots, and each child is aligned in its slot.</summary>
readonly struct Layout(Element holder, Element[] children)
{
    /// <summary>
    /// Absorbs float rounding, so that children which fill the room exactly don't count as too
    /// wide.
    /// </summary>
    const float Tolerance = 0.01f;

    float Gaps => holder.Gap * Math.Max(0, children.Length - 1);

    /// <summary>
    /// A child with a ScreenPosition takes neither a slot nor a gap.
    /// </summary>
    public static Layout Of(Element holder) => new(holder, Array.FindAll(holder.Visible, static child => child.ScreenPosition is null));

    /// <summary>
    /// A grid makes its columns all as wide as the widest child: 50 wide, gap 10 and 3 columns give
    /// (50 + 10) * 3 - 10 = 170. Wrap counts as a single unbroken line.
    /// </summary>
    public float NaturalWidth() => children.Length == 0 ? 0 : holder.Flow switch
    {
        Flow.Row or Flow.Wrap => children.Sum(OuterWidth) + Gaps,
        Flow.Grid => (children.Max(OuterWidth) + holder.Gap) * holder.Columns - holder.Gap,
        _ => children.Max(OuterWidth),
    };

    /// <summary>
    /// A grid with a least column width can drop to one column, and Wrap to one child per line, so
    /// neither adds its children up.
    /// </summary>
    public float LeastWidth() => children.Length == 0 ? 0 : holder.Flow switch
    {
        Flow.Row => children.Sum(OuterLeastWidth) + Gaps,
        Flow.Grid when holder.LeastColumnWidth > 0 => Math.Max(holder.LeastColumnWidth, children.Max(OuterLeastWidth)),
        Flow.Grid => (children.Max(OuterLeastWidth) + holder.Gap) * holder.Columns - holder.Gap,
        _ => children.Max(OuterLeastWidth),
    };

    public float HeightFor(float width) => children.Length == 0 ? 0 : Slots(width, null).Max(slot => slot.Bottom);

    public void Arrange(SKRect area)
    {
        if (children.Length == 0) return;
        var slots = Slots(area.Width, area.Height);
        for (var i = 0; i < children.Length; i++)
        {
            var box = BoxIn(children[i], slots[i]);
            // Slots are cut from the left; a flipped holder mirrors the finished box. In an area
            // 200 wide, a box from 10 to 60 starts at 140.
            var left = holder.IsFlipped ? area.Width - box.Right : box.Left;
            children[i].Arrange(SKRect.Create(area.Left + left, area.Top + box.Top, box.Width, box.Height));
        }
    }

    static float OuterWidth(Element child) => child.NaturalWidth + child.Margin.Horizontal;

    static float OuterLeastWidth(Element child) => child.LeastWidth + child.Margin.Horizontal;

    /// <summary>
    /// Measures at the width that BoxIn will later give the child, so the two must both go through
    /// WidthIn.
    /// </summary>
    float OuterHeight(Element child, float slotWidth) => child.HeightFor(WidthIn(child, slotWidth)) + child.Margin.Vertical;

    /// <summary>
    /// In a row, wrap or grid the slot's width was already cut for the child, so it fills it unless
    /// it says otherwise; Items then applies to the vertical only. A column is the reverse, and a
    /// stack uses Items both ways.
    /// </summary>
    Align AlignX(Element child) => child.AlignX ?? (holder.Flow is Flow.Stack or Flow.Column ? holder.Items : Align.Stretch);

    Align AlignY(Element child) => child.AlignY ?? (holder.Flow is Flow.Column ? Align.Stretch : holder.Items);

    float WidthIn(Element child, float slotWidth)
    {
        var room = Math.Max(0, slotWidth - child.Margin.Horizontal);
        var stretches = AlignX(child) == Align.Stretch && child.Width is null;
        // With a natural width of 100, an unstretched child gets 80 in a room of 80 and 100 in a
        // room of 120, before LimitWidth has the last word.
        return child.LimitWidth(stretches || room < child.NaturalWidth - Tolerance ? room : child.NaturalWidth);
    }

    SKRect BoxIn(Element child, SKRect slot)
    {
        var room = child.Margin.Deflate(slot);
        var width = WidthIn(child, slot.Width);
        var stretches = AlignY(child) == Align.Stretch && child.Height is null;
        var height = child.LimitHeight(stretches ? room.Height : Math.Min(child.HeightFor(width), room.Height));
        // Share gives a half for Stretch, so a child that should stretch but has a fixed size ends
        // up centred in its slot.
        var left = room.Left + (room.Width - width) * AlignX(child).Share();
        return SKRect.Create(left, room.Top + (room.Height - height) * AlignY(child).Share(), width, height);
    }

    /// <summary>Without a height, the slots are as high as their children would like.</summary>
    SKRect[] Slots(float width, float? height)
    {
        var slots = new SKRect[children.Length];
        switch (holder.Flow)
        {
            case Flow.Stack:
                Array.Fill(slots, SKRect.Create(width, height ?? Tallest(width)));
                break;
            case Flow.Row:
                CutLine(slots, 0, RowWidths(width), width, 0, height);
                break;
            case Flow.Column:
                CutColumn(slots, width, height);
                break;
            default:
                // Wrap and Grid ignore the given height: their lines stay as tall as their
                // children ask.
                CutLines(slots, width);
                break;
        }
        return slots;
    }

    float Tallest(float width)
    {
        var tallest = 0f;
        foreach (var child in children) tallest = Math.Max(tallest, OuterHeight(child, width));
        return tallest;
    }

    /// <summary>Short of room, no child is cut below its least width, so that words and numbers stay whole.</summary>
    float[] RowWidths(float width)
    {
        var room = width - Gaps;
        var isShort = children.Sum(OuterWidth) > room + Tolerance;
        // Margins are added to all three widths because a slot includes them. Only when the
        // natural widths overflow does the floor rise to the child's least width.
        return Claim.Settle(room, Array.ConvertAll(children, child => new Claim(
            Least: isShort ? OuterLeastWidth(child) : (child.Width ?? child.MinWidth) + child.Margin.Horizontal,
            Natural: OuterWidth(child),
            Most: child.MaxWidth + child.Margin.Horizontal,
            child.Grow)));
    }

    void CutColumn(SKRect[] slots, float width, float? height)
    {
        var claims = new Claim[children.Length];
        foreach (var (i, child) in children.Index())
        {
            var natural = OuterHeight(child, width);
            // Only a child that yields height and has none set may go below its natural height;
            // for the others the least equals the natural.
            var least = child.YieldsHeight && child.Height is null ? child.MinHeight + child.Margin.Vertical : natural;
            claims[i] = new(least, natural, float.PositiveInfinity, child.Grow);
        }
        var heights = height is { } room ? Claim.Settle(room - Gaps, claims) : Array.ConvertAll(claims, claim => claim.Natural);
        // Without a height the whole difference is null and the column starts at 0. With height
        // 300, children of 100 and 50 and gap 10, 140 is spare, so a centred column starts at 70.
        var top = Math.Max(0, height - Gaps - heights.Sum() ?? 0) * holder.Justify.Share();
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i] = SKRect.Create(0, top, width, heights[i]);
            top += heights[i] + holder.Gap;
        }
    }

    void CutLines(SKRect[] slots, float width)
    {
        var top = 0f;
        for (var first = 0; first < children.Length;)
        {
            var widths = holder.Flow == Flow.Grid ? GridLine(first, width) : WrappedLine(first, width);
            CutLine(slots, first, widths, width, top, null);
            // Slots in one line share their bottom, so the first one tells where the next line
            // begins.
            top = slots[first].Bottom + holder.Gap;
            first += widths.Length;
        }
    }

    float[] GridLine(int first, float width)
    {
        var columns = ColumnsIn(width);
        // Width 320 with gap 10 and 3 columns gives 330 / 3 - 10 = 100 each. A last line with
        // fewer children keeps that column width, and CutLine justifies it as a shorter line.
        return [.. Enumerable.Repeat((width + holder.Gap) / columns - holder.Gap, Math.Min(columns, children.Length - first))];
    }

    /// <summary>
    /// One gap is added to the width because n columns have n - 1 gaps: 320 wide with least 100 and
    /// gap 10 gives 330 / 110 = 3.
    /// </summary>
    int ColumnsIn(float width) => holder.LeastColumnWidth > 0
        ? Math.Clamp((int)((width + holder.Gap + Tolerance) / (holder.LeastColumnWidth + holder.Gap)), 1, holder.Columns)
        : holder.Columns;

    float[] WrappedLine(int first, float width)
    {
        List<float> widths = [];
        var used = 0f;
        foreach (var child in children.AsSpan(first))
        {
            // Capping at the full width lets the first child always fit, so no line is empty and
            // the loop in CutLines moves on.
            var wanted = Math.Min(OuterWidth(child), width);
            // The used width already includes the gap after the last child. In 200 with gap 10,
            // widths 90 and 90 fit (100 + 90), and a third of 50 starts a new line.
            if (used + wanted > width + Tolerance) break;
            widths.Add(wanted);
            used += wanted + holder.Gap;
        }
        return [.. widths];
    }

    void CutLine(SKRect[] slots, int first, float[] widths, float width, float top, float? height)
    {
        var tallest = 0f;
        for (var i = 0; height is null && i < widths.Length; i++) tallest = Math.Max(tallest, OuterHeight(children[first + i], widths[i]));
        // An overfull line has no spare room, so it starts at 0 and runs over at its end.
        var left = Math.Max(0, width - widths.Sum() - holder.Gap * (widths.Length - 1)) * holder.Justify.Share();
        for (var i = 0; i < widths.Length; i++)
        {
            slots[first + i] = SKRect.Create(left, top, widths[i], height ?? tallest);
            left += widths[i] + holder.Gap;
        }
    }
}
