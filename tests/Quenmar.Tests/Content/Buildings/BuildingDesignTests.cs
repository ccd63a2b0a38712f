/*
 * Checks the building designs against the data table and against a running game. The main test
 * takes each kind through its levels and then examines the finished building: its picture names,
 * visible model, effects, mesh size, tap target and walking points. The others cover the look of a
 * burning house, machinery that depends on workers, and a tent's lamp. Each test makes its own
 * TestGame, and the helper DepthIn measures how far a point lies inside an obstacle.
 */
using Quenmar.Content;

namespace Quenmar.Tests;

public sealed class BuildingDesignTests
{
    private const int BuildPoints = 5, TriangleBudget = 6000;

    /// <summary>Walkers reach a point that lies no deeper than this in an obstacle.</summary>
    private const float Reach = 1f;

    /// <summary>
    /// Taken from the enum, so a new kind is tested without being listed here.
    /// </summary>
    public static TheoryData<BuildingID> Kinds => [.. Enum.GetValues<BuildingID>().Where(kind => kind != BuildingID.None)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_design_agrees_with_its_table_row_and_works_at_every_level(BuildingID kind)
    {
        using var game = new TestGame();
        // Designs has no entry for None, so the kind with value 1 is at index 0; the list must
        // keep the order of the enum.
        BuildingDesign design = BuildingContent.Designs[(int)kind - 1];
        BuildingData row = GameEntry.Data.GetBuildingData(kind);
        // A unit of table space is 4 units of the design: a space of 2 by 3 needs a width of 8 and
        // a depth of 12.
        Assert.Equal((row.PrefabName, row.Space[0] * 4.0, row.Space[1] * 4.0), (design.Name, design.Width, design.Depth));
        // Pictures are numbered through all designs in order. If the two earlier kinds had 3 and 4
        // levels, the third would begin at 8, and with 3 levels of its own end at 10.
        int firstPicture = 1 + BuildingContent.Designs.Take((int)kind - 1).Sum(earlier => earlier.Levels);
        Assert.Equal(($"Img_build_{firstPicture}", $"Img_build_{firstPicture + design.Levels - 1}"), (row.Icon, row.MaxIcon));

        // Uses a building of this kind that the game already has, and places one only if there is
        // none.
        BuildBase building = GameEntry.Build.GetBuildsByB_ID(kind, true).FirstOrDefault() ?? Put(kind);
        for (int level = 1; level <= design.Levels; level++)
        {
            Raise(building, level);
            game.Run(2.5f);
            Assert.Same(building.ObjLvs[level - 1], Assert.Single(building.ObjLvs, model => model.ActiveInScene));
            // No active emitter may hang under a TX node whose name ends in the level less one: at
            // level 3, a name ending in 2.
            Assert.DoesNotContain(building.Node.GetAllInChildren<ParticleEmitter>(includeInactive: false),
                effect => effect.Node.Parent!.Name is ['T', 'X', ..] name && name.EndsWith($"{level - 1}"));
            Assert.InRange(building.GetMaxWorkNpcCount, 0, building.ItPoints_Work.Count);
            // Three indices make a triangle. The lower bound of 1 catches an empty mesh.
            Assert.InRange(building.GetObjLv!.Children[0].Get<MeshView>()!.Mesh.Indices.Length / 3, 1, TriangleBudget);
        }

        Assert.True(GameEntry.Build.IsMaxLevel(building.HouseID));
        // Looks straight down from 50 units above, to prove that a tap on the roof finds this
        // building and not another collider.
        var fromAbove = new Ray(building.Node.Position + Vector3.UnitY * 50, -Vector3.UnitY);
        Assert.True(game.World.Physics.Raycast(fromAbove, out RaycastHit tapped, 100, Layers.Mask(Layers.Building)));
        Assert.Same(building, tapped.Collider.Node.Get<LayerBase>()!.build);
        Assert.Equal(BuildPoints, building.ItPoints_Build.Count);
        Assert.NotEmpty(building.ItPoints_Interaction);
        // Being slightly inside an obstacle is allowed, up to Reach; a point any deeper couldn't
        // be walked to.
        Assert.All([.. building.ItPoints_Build, .. building.ItPoints_Work, .. building.ItPoints_Interaction], point =>
            Assert.DoesNotContain(building.Node.GetAllInChildren<NavObstacle>(), solid => DepthIn(solid, point.Position) > Reach));
        Assert.Empty(game.World.Journal.MissingContent);
        game.AssertNoErrors();
    }

    [Fact]
    public void A_wreck_is_charred_until_its_fire_is_put_out()
    {
        using var game = new TestGame();
        BuildBase house = Put(BuildingID.房屋);
        MeshView walls = house.GetObjLv!.Children[0].Get<MeshView>()!;

        house.effects.PlayVFX("TX_Pr_BuildingFire2");
        Assert.NotEqual(Colour.White, walls.Tint);
        Assert.True(house.Node.Descendant("Rubble")!.ActiveInScene);

        house.effects.StopVFX("TX_Pr_BuildingFire2");
        // Both the tint and the scale must return, so that the fire leaves no trace on the model.
        Assert.Equal((Colour.White, Vector3.One), (walls.Tint, house.GetObjLv.LocalScale));
        Assert.False(house.Node.Descendant("Rubble")!.ActiveInScene);
    }

    [Theory]
    [InlineData(BuildingID.伐木场, ResourcesType.木材)]
    [InlineData(BuildingID.餐厅, ResourcesType.食品)]
    [InlineData(BuildingID.锯木屋, ResourcesType.木板)]
    public void Machinery_runs_only_while_somebody_can_work(BuildingID kind, ResourcesType output)
    {
        using var game = new TestGame();
        // Wood and food are stocked first, so that a lack of them isn't what holds the machine
        // still before anyone is hired.
        Put(BuildingID.伐木场).AddResource(ResourcesType.木材, 500);
        GameEntry.Data.AddFood(500);
        BuildBase building = Put(kind, level: 3);
        game.Run(3);
        Assert.Equal(0, building._ani!.Time);

        Hire(building);
        game.RunUntil(() => building._ani.Speed == 1);

        // Far more output than is usual, after which the machine must stop within 3 seconds
        // although its workers are still there.
        building.AddResource(output, 100_000);
        game.RunUntil(() => building._ani.Speed == 0, seconds: 3);
    }

    [Fact]
    public void A_tent_that_is_upgraded_in_the_night_puts_its_lamp_out_at_dawn()
    {
        using var game = new TestGame();
        BuildBase tent = Put(BuildingID.帐篷);
        tent.ChangeDay(false);
        Assert.NotEmpty(tent.Node.GetAllInChildren<PointLight>(includeInactive: false));

        // Dawn comes after the upgrade, so the lamp lit at night on the first level must not be
        // left burning.
        Raise(tent, 2).ChangeDay(true);

        Assert.Empty(tent.Node.GetAllInChildren<PointLight>(includeInactive: false));
    }

    /// <summary>
    /// Gives the depth of a point in a rounded box seen from above, negative outside; height is
    /// ignored. For a size of 4 by 2 and a radius of 0.5, the centre gives beyond (-2, -1) and a
    /// depth of 0.5 - 0 + 1 = 1.5, while local (3, 0) gives (1, -1) and 0.5 - 1 = -0.5.
    /// </summary>
    private static float DepthIn(NavObstacle solid, Vector3 point)
    {
        Vector3 local = Vector3.Abs(solid.Node.ToLocal(point));
        Vector2 beyond = new Vector2(local.X, local.Z) - solid.Size / 2;
        return solid.Radius - Vector2.Max(beyond, Vector2.Zero).Length() - MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }
}
