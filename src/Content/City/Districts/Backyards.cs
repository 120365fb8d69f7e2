/*
 * Strews trees, containers or stores over the ground of a block on a grid. Fill picks the spacing,
 * jitter and filler by district, and Scatter calls the filler at each grid point. The filler rolls
 * its dice and asks the block for the ground through Takes before it draws. CityScenery runs this
 * after Frontage, so that buildings have first choice.
 */
using ZDRGame.Content.City.Streets;
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Scenery.Buildings;

namespace ZDRGame.Content.City.Districts;

/// <summary>Fills what the buildings have left of a block: trees where people live, freight where they work.</summary>
internal static class Backyards
{
    public static void Fill(Site site, Block block)
    {
        // Freight has no jitter, which keeps the stacks in straight rows.
        if (block.District == District.Docks)
            Scatter(site, block, new Vector2(13.5f, 3), jitter: 0, StackFreight);
        else if (block.District == District.Works)
            Scatter(site, block, new Vector2(17), jitter: 2, StoreGoods);
        else
            Scatter(site, block, new Vector2(block.District == District.Downtown ? 26 : 17), jitter: 5, Plant);
    }

    /// <summary>
    /// The grid covers the block's bounding box, which can reach past its edges, so each filler
    /// must check its spot with Takes. The jitter uses the first two rolls of the dice, and the
    /// filler goes on with the same dice.
    /// </summary>
    private static void Scatter(Site site, Block block, Vector2 spacing, float jitter, Action<Spot, Block, Dice> put)
    {
        var bounds = block.Bounds;
        foreach (float x in Forms.Across(bounds.Size.X, spacing.X))
        {
            foreach (float z in Forms.Across(bounds.Size.Z, spacing.Y))
            {
                var point = new Vector3(bounds.Center.X + x, CityPlan.KerbHeight, bounds.Center.Z + z);
                var dice = Dice.At(point);
                put(site.At(point).Moved(dice.Range(-jitter, jitter), dice.Range(-jitter, jitter)), block, dice);
            }
        }
    }

    /// <summary>
    /// Keeps things 6 metres behind the kerb, which is a metre clear of the pavement.
    /// </summary>
    private static bool Takes(this Block block, Spot spot, float width, float length) =>
        block.TryTake(new Place("Yard", spot.Position, spot.Yaw, width, length), CityPlan.PavementWidth + 1);

    private static void Plant(Spot spot, Block block, Dice dice)
    {
        // The dice come first, so that ground is asked for only where a tree would stand.
        if (dice.Rolls(0.4f) || !block.Takes(spot, 6, 6))
            return;

        if (block.District == District.Seafront)
            spot.Palm();
        else if (block.District == District.Houses && dice.Rolls(0.25f))
            spot.Fir(1.2f);
        else
            spot.Tree(1.25f);
    }

    private static void StackFreight(Spot spot, Block block, Dice dice)
    {
        // Six columns of 13.5 metres. A strip of 14 metres in each 81 stays clear as a lane: x =
        // 250 leaves 7 and is skipped, while x = 270 leaves 27 and may be stacked. This counts on
        // positive x, as the docks have.
        const float LaneEvery = 81;
        var row = spot.Moved(0, 0, turn: 90);
        if (spot.Position.X % LaneEvery > 14 && dice.Rolls(0.85f) && block.Takes(row, Props.ContainerSize.X, Props.ContainerSize.Z))
            row.Containers(dice.Between(1, 4));
    }

    private static void StoreGoods(Spot spot, Block block, Dice dice)
    {
        // Turned before the ground is asked for, so that the 9 by 13 metres lie the same way as
        // the goods.
        spot = spot.Moved(0, 0, turn: dice.Pick(0, 90));
        if (dice.Rolls(0.35f) || !block.Takes(spot, 9, 13))
            return;

        switch (dice.Between(0, 3))
        {
            case 0:
                spot.Tank(4.2f, dice.Range(7, 12));
                break;
            case 1:
                for (int i = 0; i < 4; i++)
                {
                    // Crates stand in a row at x = -2, -0.7, 0.6 and 1.9.
                    spot.Moved(i * 1.3f - 2, 2, turn: dice.Range(-15, 15)).Prop(Props.Crate, Props.CrateSize);
                    // Whole-number division puts the barrels two by two, 0.7 metres apart.
                    spot.Moved(i % 2 * 0.7f, i / 2 * -0.7f).Prop(Props.Barrel, Props.BarrelSize, dice.Tint(0x2A6CB0, 0xC2452F));
                }

                break;
            default:
                spot.Moved(-1.4f, 0).Containers(dice.Between(1, 3));
                spot.Moved(1.4f, 0).Containers(dice.Between(1, 2));
                break;
        }
    }
}
