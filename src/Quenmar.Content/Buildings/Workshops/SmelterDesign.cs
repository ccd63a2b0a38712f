/*
 * Builds the smelting house for levels 1 to 5. Model draws the fixed shapes of one level, while
 * Fit adds the moving and hidden nodes and hands them to the SmeltingHouse component. The two meet
 * through shared numbers: the anvil, pour and furnace constants and StackTop keep hot iron,
 * effects and smoke on the drawn shapes. Up to LastCrucibleLevel a crucible tips over the mould
 * and above it a fixed chute pours, so Mould and Fit must branch alike.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The smelting house: a glowing furnace under a tall stack, a tipping crucible, and anvils in front.</summary>
internal sealed class SmelterDesign() : BuildingDesign<SmeltingHouse>(4, 4, heights: [8, 10, 11.5, 13, 14.5])
{
    private const double FurnaceZ = 3.6, AnvilZ = -5.2, AnvilTop = 1.6, PourX = -4.4, PourZ = 1;
    private const int LastCrucibleLevel = 3;
    private const string Crucible = "Crucible";

    /// <summary>
    /// Slots fill in this order, the middle first. Model draws (level + 1) / 2 of them: one at
    /// levels 1 and 2, two at 3 and 4, three at 5.
    /// </summary>
    private static readonly double[] Anvils = [0, -4.4, 4.4];

    /// <summary>
    /// The clip finds its target by name, so Fit must call the part Crucible. It does not loop, and
    /// its last key returns to zero so that the crucible ends upright.
    /// </summary>
    private static readonly AnimatorController Furnace = new("SmeltingHouse", new AnimationClip("Idle", 1),
        new AnimationClip("Smelter", 2.4f, loop: false)
            .Turn(Crucible, (0, 0, 0, 0), (0.5f, -65, 0, 0), (0.85f, -70, 0, 0), (1, 0, 0, 0)));

    /// <summary>
    /// With the life and speed of Drips a drop falls about 1.3 to 1.6, so from the height of 2.6
    /// used below it ends near the mould's top at 1.
    /// </summary>
    private static readonly ParticleStyle Pour = Drips with { Rate = 40, Colour = Fire, Glow = 0.4f, Size = (0.5f, 0.7f) };

    protected override void Model(MeshBuilder b, int level)
    {
        double body = 3.6 + level * 0.5, top = StackTop(level);
        b.RoundWall(0.4, 0, FurnaceZ, 3, body, level == 1 ? Clay : level == 2 ? Rock : Brick, 2.3);
        b.Lathe(0.4, body, FurnaceZ, [(2.55, -0.2), (2.55, 0.2), (1.3, 1.4)], level < 4 ? DarkRock : Iron, 12);
        b.RoundWall(0.4, body + 1.2, FurnaceZ, 1.3, top - body - 1.2, level < 3 ? DarkRock : Brick.Shade(0.9), 1.05);
        b.Cylinder(0.4, top - 0.3, FurnaceZ, 1.35, 0.45, Iron, 10).Disc(0.4, top + 0.17, FurnaceZ, 0.9, Ember, 10);
        b.Arch(0.4, 0.4, FurnaceZ - 2.75, 2, 2.3, Ember, DarkRock);
        b.Heap(5.4, 0, 0, 1.5, Ore);
        b.Blocks(6.4, 0, -2.6, level < 3 ? 2 : 3, Steel, (0.8, 0.5, 1.7));
        // Moves forward at level 4 to leave room for the tank at z 5.4.
        b.Heap(-6, 0, level < 4 ? 5 : 2.6, 1.3, Iron.Shade(0.7));
        Mould(b, level);
        for (int slot = 0; slot < (level + 1) / 2; slot++)
            Anvil(b, Anvils[slot]);
        if (level >= 2)
            b.Vat(-6.6, 0, -2.4, 0.9, 1.3, Timber, Lake);
        if (level == 2)
            b.Shelter(5.4, 4.6, 3.4, 4, 3.8, Slate);
        if (level >= 3)
        {
            b.Cabin(5.2, 4.8, 4.2, 1.4 + level, 4.8, Walling.Stone, Rock, Slate, gableFront: true, Roofing.Boards);
            b.Window(5.4, 1.8, 2.4, width: 1.8);
        }

        if (level >= 4)
        {
            b.Tank(-4.6, 0, 5.4, 1.7, 3 + level, Slate, Copper);
            b.Pipe(0.4, Copper, (-4.6, 2.6 + level, 5.4), (-4.6, 4 + level, 5.4), (-0.6, 4 + level, FurnaceZ));
        }

        if (level == 5)
            b.Stovepipe(5.6, 6, 6, 5.4, 0.6, Mustard);
    }

    protected override void Fit(BuildingFrame f, SmeltingHouse smelter)
    {
        f.Solid(0.4, 3.8, 12.4, 5.6);
        f.Stand(4.2, -1.8, BuildingFrame.East);
        smelter.animator = f.Model.Add(new Animator(Furnace));
        smelter.tieKuai = f.Model.AddChild("AnvilBlocks");
        smelter.tiekKuaiShow = f.Model.AddChild("MouldBlocks");
        foreach (double x in Anvils)
        {
            f.Furniture(x, AnvilZ);
            f.Work(x, AnvilZ + 1.8, BuildingFrame.South);
            f.Part(smelter.tieKuai, "HotIron", (x, AnvilTop, AnvilZ), HotIron).SetActive(false);
        }

        smelter.GetResPos = f.PerLevel((_, _) => f.Point("Mould", PourX, PourZ - 2.3));
        Node casting = f.Model.AddChild("Casting");
        smelter.Modles = f.PerLevel((level, model) =>
        {
            // The gear hangs from the shared Casting node and not from the level's model, so it
            // must be limited to its own level here.
            Node gear = f.ShowAtLevels(casting.AddChild("Gear"), level, level);
            f.Part(smelter.tiekKuaiShow, "HotIron", (PourX, 1, PourZ - 0.4), HotIron).SetActive(false);
            model.AddEffect($"TX_Pr_SmeltingFire{level}", (0.4, StackTop(level), FurnaceZ), 1.2, BlackSmoke, Embers);
            // Bears the same name as the smoke at the stack's mouth. WithLight puts the lamp on
            // the first emitter, which ties it to the flames.
            model.AddEffect($"TX_Pr_SmeltingFire{level}", (0.4, 0.7, FurnaceZ - 3.4), 0.9, Campfire).WithLight(14);
            if (level > LastCrucibleLevel)
            {
                f.WorkEffect(gear, "Spout", (PourX, 2.2, PourZ), 0.8, Pour);
                return gear;
            }

            model.AddEffect($"TX_Pr_YLWLV{level}", (PourX, 4, PourZ + 1), 0.8, Embers, Halo);
            model.AddEffect($"TX_Pr_LiquidIron{level}", (PourX, 2.6, PourZ - 0.2), 1, Pour, Sparks);
            // The pivot has the height and depth of the rod in Mould, 3.1 and PourZ + 1, so the
            // crucible swings about its axle.
            f.Part(gear, Crucible, (PourX, 3.1, PourZ + 1), b =>
                b.Cylinder(0, -0.9, 0, 0.7, 1.6, Iron, 8, 1.05).Disc(0, 0.72, 0, 0.8, Ember));
            return gear;
        });
    }

    private static double StackTop(int level) => 6.2 + level * 1.5;

    private static void HotIron(MeshBuilder b) => b.Box(0, 0, 0, 1.2, 0.36, 0.6, Ember, taper: 0.8);

    private static void Mould(MeshBuilder b, int level)
    {
        using MeshBuilder.Scope at = b.At(PourX, 0, PourZ);
        b.Box(0, 0, -0.2, 2.4, 1, 1.7, DarkRock, bevel: 0.14);
        if (level <= LastCrucibleLevel)
        {
            b.BothSides(() => b.Box(1.35, 0, 1, 0.45, 3.5, 0.45, DarkTimber));
            b.Rod((-1.6, 3.1, 1), (1.6, 3.1, 1), 0.14, Iron);
            return;
        }

        // With the offset added, the chute ends at (PourX, 2.2, PourZ), where Fit places the Spout
        // effect.
        b.Beam((2.8, 3, 1.8), (0, 2.2, 0), 0.9, Iron, 0.4);
        b.Beam((2.8, 3.16, 1.8), (0, 2.36, 0), 0.5, Ember, 0.2);
    }

    private static void Anvil(MeshBuilder b, double x)
    {
        b.Stump(x, AnvilZ, 0.8, 0.6);
        using MeshBuilder.Scope at = b.At(x, 0.6, AnvilZ);
        // The outline is 1 high and stands on the 0.6 stump, which makes the AnvilTop of 1.6 on
        // which Fit lays the hot iron.
        b.Extrude([(-0.6, 0), (-0.3, 0.4), (-0.8, 0.6), (-1.4, 1), (0.9, 1), (0.9, 0.65), (0.3, 0.4), (0.6, 0)], 0.75, Slate, Steel);
    }
}
