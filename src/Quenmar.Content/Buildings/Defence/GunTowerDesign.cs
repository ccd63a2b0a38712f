/*
 * Builds a square lookout whose floor stays at one height while stone replaces its timber legs
 * from below. Model draws the tower; Fit adds the turning head with its crew and muzzle. Since
 * Floor does not change with the level, Fit needs no correction for height.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The gun tower: a tall lookout on stilts, with a rifleman behind its rail.</summary>
internal sealed class GunTowerDesign() : TowerDesign<GunTower>(heights: [11.5, 11.5, 11.5, 12, 12])
{
    private const double Floor = 7;

    protected override string ShotSound => "YX_GunShot";

    protected override void Model(MeshBuilder b, int level)
    {
        // The stone is 0 high at levels 1 and 2, then 1.4, 3.6 and 6.6. The trestle fills the rest
        // up to 6.7, slightly into the deck at 6.65, so a new height here moves both.
        double masonry = level switch { < 3 => 0, 3 => 1.4, 4 => 3.6, _ => Floor - 0.4 };
        if (masonry > 0)
            b.Walls(0, 0, 0, 4.4, masonry, 4.4, Walling.Stone, level < 5 ? Rock : PaleRock);
        if (level < 5)
            b.Trestle(0, masonry, 0, level < 3 ? 5 : 3.9, 3.6, Floor - masonry - 0.3, Timber);
        b.Deck(0, Floor - 0.35, 0, 5.2, 5.2, PaleTimber);
        b.Posts(0, Floor, 0, 4.8, 4.8, 1.7, 0.42, Bark);
        Colour rail = level switch { < 3 => Timber, < 5 => RoofRed, _ => Slate };
        // One side is drawn at negative z and repeated at quarter turns to close the square.
        b.Around(4, _ =>
        {
            b.Box(0, Floor + 1.1, -2.4, 4.8, 0.28, 0.34, level < 5 ? PaleTimber : Brass);
            // The level test sits in the loop's condition, so level 1 gets a bare rail. Five
            // boards 0.82 wide at steps of 0.88 leave narrow gaps.
            for (int i = -2; level >= 2 && i <= 2; i++)
                b.Box(i * 0.88, Floor - 0.3, -2.5, 0.82, 1.4, 0.16, b.Vary(rail));
        });
        b.Ladder(0.8, 0, -2.6, Floor, 1);
        if (level >= 2)
            b.Lantern(-2.4, Floor + 1.7, -2.4);
        if (level >= 3)
            b.Banner(2.4, Floor + 1.5, 2.4, level, RoofRed);
        // Sandbags at the foot give the second level a shape of its own, beside its boarded rail.
        if (level >= 2)
            b.Sandbags(0, 2, (-3.2, 2), (-3.2, -2.2));
        if (level == 5)
        {
            b.Window(-2.2, 3.4, 0, 90, 0.6, 1.6);
            b.Skull(-0.9, Floor + 0.5, -2.8, 0.8);
        }
    }

    protected override void Fit(BuildingFrame f, GunTower tower)
    {
        base.Fit(f, tower);
        Node head = Head(f, "Modle", Floor);
        Crew(f, head, tower, default, "Look_Gunner", "Hero_4");
        tower.shootParent = head.AddChild("ShootParent", new Vector3(0.3f, 2, 2.6f));
        // The three shot effects share one muzzle and do not vary with the level.
        foreach (string effect in (ReadOnlySpan<string>)["TX_Pr_SingleShot", "TX_Pr_SingleShot1", "TX_Pr_SingleShot2"])
            tower.shootParent.AddEffect(effect, default, 1, Shot);
    }
}
