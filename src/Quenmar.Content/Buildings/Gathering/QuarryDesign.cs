/*
 * Models a stepped rock face with cut blocks in front, and from level 2 a lodge and a crane. Model
 * draws everything that stands still and Fit adds the crane's swinging arm and the dust. The level
 * at which the mast appears in one must match the level from which the other adds the arm.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The quarry: a stepped rock face, dressed blocks and a derrick.</summary>
internal sealed class QuarryDesign() : BuildingDesign<Quarry>(3, 3, heights: [6, 7, 8, 9, 10.5])
{
    protected override string MotionName => "An_jinshuwajueji";

    protected override void Model(MeshBuilder b, int level)
    {
        b.Blob(2.8, 1.6, 3.4, 2.9, 3 + level * 0.35, 2.2, Rock, 0.12, 7);
        b.Blob(-0.6, 0.8, 4, 2.2, 2.6, 1.6, Rock.Shade(0.92));
        // Each step is 1.3 high and its front edge lies 1 behind the one below, at z -0.6, 0.4 and
        // 1.4, which leaves ledges to stand on.
        for (int step = 0; step < 3; step++)
            b.Box(2.6 + step * 0.3, step * 1.3, 1.2 + step * 0.7, 5.4 - step * 1.2, 1.3, 3.6 - step * 0.6, b.Vary(PaleRock),
                bevel: 0.16);

        b.Blocks(3.4, 0, -3.6, level < 3 ? 2 : 3, PaleRock, (1.4, 1.1, 1.7));
        b.Heap(-4, 0, -3.8, 1.4, Rock);
        using (b.At(-3.7, 0.9, -3.9, yaw: 25, roll: -20))
            b.Pickaxe(1.1);

        // Level 1 has a shelter where the lodge will stand, and returns before anything of the
        // later levels is built.
        if (level == 1)
        {
            b.Shelter(-3.4, 1.4, 3, 3.4, 3.6, Mustard, Roofing.Stripes);
            b.Crate(-3.5, 0, 1.4, 1.5, 10);
            return;
        }

        using (b.At(-3.2, 0, 1.4, scale: 0.74))
            b.Lodge(level, 0, 0, Mustard);
        b.Mast(4.9, -1, 4.6 + level, level < 5 ? Timber : Iron);
        // The ladder starts on the first step, at 1.3, and its 2.6 reach the top of the third at
        // 3.9.
        if (level >= 3)
            b.Ladder(1.4, 1.3, 0.4, 2.6, 0.6);
        if (level >= 4)
        {
            b.Rails((-0.6, -5.6), (-0.6, -0.6));
            b.Tub(-0.6, 0.1, -2, Rock);
        }
    }

    protected override void Fit(BuildingFrame f, Quarry quarry)
    {
        f.Solid(0, 2, 9, 5);
        f.Stand(0.6, -4.4, BuildingFrame.East);
        f.WorkAlongFront();
        f.Effect("TX_Pr_QuarryAttacked", (1, 2, -1), 1.8, UnderAttack);
        quarry.modle = f.Model;
        // Starts at 2 because level 1 has no mast. The pivot is 1 below the mast's top, 4.6 +
        // level.
        foreach ((int level, Node model) in f.EachLevel(from: 2))
        {
            model.AddEffect($"TX_Pr_Quarry{level}", (2.4, 1.6, 0), 1.1, DustDrift);
            f.Part(model, Machinery.Slew, (4.9, 3.6 + level, -1),
                b => b.Jib(() => b.Box(0, -0.8, 0, 1.6, 1.2, 1.4, PaleRock, bevel: 0.14)));
        }
    }
}
