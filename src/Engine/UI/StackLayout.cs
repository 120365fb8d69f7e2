namespace ZDRGame.Engine.UI;

/// <summary>
/// A row from the left or a column from the top. A child that stretches along the stack shares the room that is left over;
/// one that stretches across it takes the full breadth.
/// </summary>
public sealed class StackLayout(Axis axis) : ChildLayout
{
    private readonly int along = (int)axis;
    private readonly int across = 1 - (int)axis;

    private protected override Vector2 ContentSize
    {
        get
        {
            var size = Vector2.Zero;
            size[along] = Spacing * Math.Max(Members.Count - 1, 0);
            foreach (var member in Members)
            {
                size[along] += member.Wanted[along];
                size[across] = Math.Max(size[across], member.Wanted[across]);
            }

            return size;
        }
    }

    internal override void Arrange(Area area)
    {
        var inner = area.Inset(Padding);
        var content = ContentSize;
        int growing = 0;
        foreach (var member in Members)
            growing += member.Stretches(along) ? 1 : 0;

        float share = growing == 0 ? 0 : Math.Max(inner.Size[along] - content[along], 0) / growing;
        content[along] += share * growing;
        var block = inner.Align(content, Alignment);

        float used = 0;
        foreach (var member in Members)
        {
            var size = member.Wanted;
            size[along] += member.Stretches(along) ? share : 0;
            size[across] = member.Stretches(across) ? inner.Size[across] : size[across];

            var min = inner.Align(size, Alignment).Min;
            min[along] = axis == Axis.Horizontal ? block.Min.X + used : block.Max.Y - used - size.Y;
            member.Fill(new Area(min, min + size));
            used += size[along] + Spacing;
        }
    }
}
