/*
 * Measuring and placing both derive the cell from Members, so FindMembers and the children's own
 * measuring must come first.
 */
namespace ZDRGame.Engine.UI;

/// <summary>Rows of equal cells from the top left, each as large as the largest child.</summary>
public sealed class GridLayout(int columns) : ChildLayout
{
    private protected override Vector2 ContentSize
    {
        get
        {
            // Rounds the rows up: 7 children in 3 columns give (7 + 2) / 3 = 3.
            var cells = new Vector2(Math.Min(columns, Members.Count), (Members.Count + columns - 1) / columns);
            // Without children the difference is minus one Spacing, hence the floor of zero.
            return Vector2.Max(default, cells * (CellSize + new Vector2(Spacing)) - new Vector2(Spacing));
        }
    }

    private Vector2 CellSize
    {
        get
        {
            var size = Vector2.Zero;
            foreach (var member in Members)
                size = Vector2.Max(size, member.Wanted);

            return size;
        }
    }

    internal override void Arrange(Area area)
    {
        var cell = CellSize;
        var block = area.Inset(Padding).Align(ContentSize, Alignment);
        for (int i = 0; i < Members.Count; i++)
        {
            // Y points up, so rows step down from the top: with 3 columns, i = 4 lands in column
            // 1, row 1.
            var min = new Vector2(
                block.Min.X + i % columns * (cell.X + Spacing),
                block.Max.Y - cell.Y - i / columns * (cell.Y + Spacing));
            Members[i].Fill(new Area(min, min + cell));
        }
    }
}
