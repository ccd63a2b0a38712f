/*
 * Runs the earlier building components in the place of the current ones and checks that they still
 * work in the game. Built swaps a component into its kind's template, lets FitOut add the nodes it
 * looks for, and parks it in the object pool, so that the ordinary Put hands out that very
 * instance. The tests then drive it by direct calls or game time and read the results from stock,
 * scene nodes and people. The pool must be prepared before Put is called.
 */
using System.Reflection;
using Quenmar.Content;

namespace Quenmar.Tests;

/// <summary>Each earlier component takes the place of the current one on its kind's template.</summary>
public sealed class SupersededTests : IDisposable
{
    /// <summary>
    /// The number of pile nodes in a full display. Its name also serves as the name of the group
    /// node, which the pile test looks up.
    /// </summary>
    private const int Piles = 20;

    private readonly TestGame _game = TestGame.Peaceful();

    private static BuildManager Build => GameEntry.Build;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(typeof(CanteenBuild), BuildingID.餐厅, ResourcesType.食物, ResourcesType.食品, true)]
    [InlineData(typeof(ClayProcessBuild), BuildingID.锯木屋, ResourcesType.木材, ResourcesType.木板, false)]
    [InlineData(typeof(ElectronicProcessBuild), BuildingID.冶炼屋, ResourcesType.铁矿, ResourcesType.铁锭, false)]
    [InlineData(typeof(RareMetalBuild), BuildingID.铁矿场, ResourcesType.None, ResourcesType.铁矿, true)]
    [InlineData(typeof(PlantBuild), BuildingID.农场, ResourcesType.None, ResourcesType.食物, false)]
    [InlineData(typeof(ResearchBuild), BuildingID.渔场, ResourcesType.None, ResourcesType.食物, false)]
    public void A_cycle_pays_once_and_delivers_over_the_worker(Type component, BuildingID kind, ResourcesType input,
        ResourcesType output, bool wholeStaff)
    {
        // Wood and iron ore need a finished building that stores them before AddRes can keep any;
        // the canteen's food input gets no such building here.
        if (input is ResourcesType.木材 or ResourcesType.铁矿)
            Put(input == ResourcesType.木材 ? BuildingID.伐木场 : BuildingID.铁矿场);
        BuildBase building = Built(component, kind, level: 5);
        Hire(building, 2);
        // The worker is seated by hand below: his id and the working flag go straight into the
        // first work point, so no walking is involved.
        NPC worker = GameEntry.AI.NPCMap_List[0];
        (building.ItWork_ID[0], building.ItState_Work_R[0]) = (worker.ID, true);
        // With wholeStaff the amount is the building's total, otherwise the share of one worker.
        // The same choice applies to cost and yield.
        int Amount(AttributeResType attribute) => (int)building.Attribute(attribute, isOne: !wholeStaff);
        int before = Build.GetResCount(output);
        if (input != ResourcesType.None)
        {
            // Emptying the stock first shows that work is refused without input. Adding exactly
            // one cycle's cost then leaves nothing for a second cycle.
            Build.UseRes(input, Build.GetResCount(input));
            Assert.False(building.CanAddWorkTime(0));
            Build.AddRes(input, Amount(AttributeResType.消耗));
        }

        for (int second = 0; second < building.GetWorkTime(0); second++)
            building.AddWorkTime();

        Assert.Equal(before + Amount(AttributeResType.产量), Build.GetResCount(output));
        // A kind without input can start again at once; one with input cannot, because the single
        // cost was used up.
        Assert.Equal(input == ResourcesType.None, building.CanAddWorkTime(0));
        // The icons over the worker are indexed by the resource's number minus one.
        Assert.True(worker._tips._NpcRes.Children[(int)output - 1].ActiveInScene);
        _game.AssertNoErrors();
    }

    [Theory]
    [InlineData(typeof(ClayBuild), BuildingID.伐木场, new[] { 1, 2, 4, 8, 18, 20 })]
    [InlineData(typeof(MetalBuild), BuildingID.采石场, new[] { 1, 2, 4, 8, 18, 20 })]
    [InlineData(typeof(ClayProcessBuild), BuildingID.锯木屋, new[] { 0, 4, 8, 16, 20, 20 })]
    [InlineData(typeof(RareMetalBuild), BuildingID.铁矿场, new[] { 0, 4, 8, 16, 20, 20 })]
    public void The_piles_follow_the_store(Type component, BuildingID kind, int[] expected)
    {
        BuildBase building = Built(component, kind);
        var stock = (ResourcesType)building.b_Data.StoreType;
        // ActiveSelf reads each pile's own switch, so the 0 expected after DeleteBuild means that
        // the piles themselves were turned off, not merely hidden with a parent.
        int Shown() => building.Node.Child(nameof(Piles))!.Children.Count(pile => pile.ActiveSelf);

        Assert.Equal(expected, ((int[])[0, 5, 10, 35, 85, 90]).Select(percent =>
        {
            // Adds only the difference to the wanted level, so the steps do not pile up. With a
            // capacity of 200, going from 10 to 35 percent adds 70 - 20 = 50. The percentages must
            // rise for the difference to stay positive.
            building.AddResource(stock, Build.GetMaxStoreCount(building.HouseID) * percent / 100 - building.GetResourcesCount(stock));
            return Shown();
        }).ToArray());
        Build.DeleteBuild(building.HouseID);
        Assert.Equal(0, Shown());
    }

    [Theory]
    [InlineData(typeof(ClayBuild), BuildingID.伐木场, ResourcesType.木材, "ShowClay")]
    [InlineData(typeof(MetalBuild), BuildingID.采石场, ResourcesType.石矿, "HideMetal")]
    public void A_gatherer_fills_the_camp(Type component, BuildingID kind, ResourcesType gathered, string clipEvent)
    {
        BuildBase camp = Built(component, kind);
        Hire(camp);
        // The gatherer makes the trip unaided; 200 seconds is the limit for the first load to
        // reach the store.
        _game.RunUntil(() => camp.GetResourcesCount(gathered) > 0, seconds: 200);

        Assert.Contains(camp._ani!.Clip!.Events, each => each.Name == clipEvent);
        _game.AssertNoErrors();
    }

    [Fact]
    public void A_crop_grows_through_its_four_stages_and_is_gone_at_the_harvest()
    {
        var farm = (PlantBuild)Built(typeof(PlantBuild), BuildingID.农场);
        List<int> stages = [];
        for (int second = 0; second < farm.GetWorkTime(0); second++)
        {
            farm.AddWorkTime(0, 1);
            // FindIndex gives the first active stage, or -1 when none is active, which is how the
            // harvest shows up in the list.
            stages.Add(farm.plantModles[0].Children.ToList().FindIndex(stage => stage.ActiveSelf));
        }

        // Distinct drops the repeats of a stage that lasts several seconds and leaves the stages
        // in the order they first appeared.
        Assert.Equal([0, 1, 2, 3, -1], stages.Distinct());
    }

    [Theory]
    [InlineData(typeof(BaseCampBuild), BuildingID.守卫营地, typeof(GuardAction))]
    [InlineData(typeof(SoldierBuild), BuildingID.士兵营地, typeof(SoldierAction))]
    public void A_plain_camp_employs_its_kinds_workers(Type component, BuildingID kind, Type job)
    {
        Hire(Built(component, kind));
        _game.Run(20);

        // IsType demands the exact class, so an action derived from it would fail.
        Assert.IsType(job, GameEntry.AI.NPCMap_List[0].curNpcAction);
        _game.AssertNoErrors();
    }

    [Fact]
    public void The_hunting_camp_counts_a_catch_and_lets_out_whoever_was_inside()
    {
        var camp = (HuntBuild)Built(typeof(HuntBuild), BuildingID.狩猎营地);
        Hire(camp, 2);
        (NPC inside, NPC arriving) = (GameEntry.AI.NPCMap_List[0], GameEntry.AI.NPCMap_List[1]);
        (int id, int food) = (inside.ID, Build.GetFoodCount());
        // Places the first hunter inside by hand, with a work record and ColletNpc, as though he
        // had walked in. His id is kept because he is looked up by it afterwards.
        RecordRoomNpc_Work.AddRecord(id, camp.HouseID);
        GameEntry.AI.ColletNpc(inside, camp.b_ID, camp.HouseID);
        camp.DoWork(arriving);
        camp.AddFood(id);

        // With the second hunter arrived and the catch counted, the first is back on the map at
        // the interaction point, and the food has grown by one worker's yield.
        Assert.Equal(camp.GetItPoint_Interaction().Position, GameEntry.AI.GetNPCByID(id)!.Node.Position);
        Assert.Equal(food + (int)camp.Attribute(AttributeResType.产量, isOne: true), Build.GetFoodCount());
    }

    [Fact]
    public void The_hospital_discharges_one_patient_for_each_doctor_who_goes_home_at_dusk()
    {
        BuildBase hospital = Built(typeof(HospitalBuild), BuildingID.医务所, level: 3);
        Hire(hospital);
        _game.RunUntil(() => hospital.GetCurWorkNpc.Count == 1);
        Hire(null, 2);
        // ToList copies the list, so patients may leave the map while the loop sends them in.
        GameEntry.AI.NPCMap_List.ToList().ForEach(hospital.DoInteraction);
        (int doctor, int first) = (hospital.GetCurWorkNpc[0], hospital.GetCurInteractionNpc[0]);

        // One doctor discharges one patient per cycle. The limit is a cycle and a fifth, and the
        // second patient must still be inside when the first appears.
        _game.RunUntil(() => GameEntry.AI.GetNPCByID(first) is not null, seconds: hospital.GetWorkTime(1) * 1.2f);
        Assert.Single(hospital.GetCurInteractionNpc);
        hospital.ChangeDay(day: false);
        Assert.NotNull(GameEntry.AI.GetNPCByID(doctor));
    }

    [Fact]
    public void The_oxygen_machine_burns_whole_units_while_it_has_planks_and_loses_range_without()
    {
        var machine = (OxygenBuild)Built(typeof(OxygenBuild), BuildingID.篝火);
        ParticleEmitter effect = machine.Node.Descendant("TX_Pr_OxygenMachine1")!.GetInChildren<ParticleEmitter>()!;
        machine.AddResource(ResourcesType.木材, 1000);
        // Read back instead of assuming 1000, so the test does not depend on how much the store
        // accepts.
        int wood = machine.GetResourcesCount(ResourcesType.木材);
        _game.Run(125);
        // The 125 seconds hold two full minutes without planks, each costing an eighth of the
        // range: 1 - 2/8 = 0.75. Wood alone does not prevent the loss.
        Assert.Equal((wood, machine.b_Data.OxygenRange[0] * 0.75f), (machine.GetResourcesCount(ResourcesType.木材), machine.CurRadius));
        Assert.False(effect.Node.ActiveInScene);

        // It burns the whole part of a second's consumption, which for the bonfire's fraction of a unit is none.
        machine.AddResource(ResourcesType.木板, 1);
        _game.Run(63);
        Assert.Equal((wood, 1f), (machine.GetResourcesCount(ResourcesType.木材), machine.CurOxyRate));
        Assert.True(effect.Node.ActiveInScene && machine.IsLackResOxy);
    }

    [Theory]
    [InlineData(BuildingID.枪塔, nameof(JiantaBullet))]
    [InlineData(BuildingID.机枪塔, nameof(GongnuBullet))]
    [InlineData(BuildingID.火塔, nameof(PaotaBullet))]
    [InlineData(BuildingID.炮塔, null)]
    public void The_one_tower_class_aims_and_fires_its_kinds_shot(BuildingID kind, string? shot)
    {
        Battlefield.BanishAvatar();
        var tower = (ShootBuild)Built(typeof(ShootBuild), kind);
        Hire(tower);
        _game.RunUntil(() => tower.GetCurWorkNpc.Count == 1);
        // The raider stands 15 units along X, so an aimed head has a Forward.X of 1. The large
        // life total lets him outlast the shooting while any damage still shows.
        Enemy raider = Battlefield.LoneRaider(tower.Node.Position + Vector3.UnitX * 15, life: 100_000);
        _game.Run(0.07f);
        // The null case expects no projectile in the scene at all, and further down no damage
        // either.
        Assert.Equal(shot, _game.World.Root.GetInChildren<Projectile>(includeInactive: false)?.Node.Name);
        Assert.Equal(1, tower.heads.Single().Forward.X, 0.01);

        _game.Run(2);
        tower.FireFinish();
        tower.ChangeDay(day: false);
        Assert.Equal(shot is not null, raider.CurHP < 100_000);
        // After dusk the head has swung back from X to face along Z.
        Assert.Equal(1, tower.heads[0].Forward.Z, 0.01);
        Assert.True(tower.GetCurWorkNpc.Count == 0 && tower.animator_Npc[0].Node.ActiveInScene);
        _game.AssertNoErrors();
    }

    [Fact]
    public void The_one_tower_class_lets_a_relieved_operator_go_only_from_inside_it()
    {
        var tower = (ShootBuild)Built(typeof(ShootBuild), BuildingID.枪塔);
        Hire(tower);
        _game.RunUntil(() => tower.GetCurWorkNpc.Count == 1);
        int id = tower.GetCurWorkNpc[0];

        // UnAssignNpc goes by the person's record. While it names no building the operator stays
        // in the tower; once it names the tower's kind, the same call puts him back on the map.
        RecordNPC.UpdateRecord(id, BuildingID.None, 0);
        tower.UnAssignNpc(id);
        Assert.Equal([id], tower.GetCurWorkNpc);

        RecordNPC.UpdateRecord(id, BuildingID.枪塔, 0);
        tower.UnAssignNpc(id);
        Assert.Empty(tower.GetCurWorkNpc);
        Assert.NotNull(GameEntry.AI.GetNPCByID(id));
        Assert.True(tower.animator_Npc[0].Node.ActiveInScene);
    }

    /// <summary>Adds the parts that only the earlier components look for.</summary>
    private static void FitOut(BuildBase building)
    {
        // The group is named Piles whatever it holds, including the four crop stages that each
        // work point of a PlantBuild receives.
        Node Group(int children)
        {
            Node group = building.Node.AddChild(nameof(Piles));
            for (int i = 0; i < children; i++)
                group.AddChild("Part");
            return group;
        }

        // Only components with a public modle field get piles: without the field the call is
        // skipped, and Group with it.
        building.GetType().GetField("modle")?.SetValue(building, Group(Piles));
        (building as PlantBuild)?.plantModles = [.. building.ItPoints_Work.Select(_ => Group(4))];
        building.objParent.Child("LV1")!.AddChild("Mod_tou_1").AddChild("ShootParent", Vector3.UnitY * 5);
        foreach (string effect in (string[])["TX_Pr_RestaurantGas", "TX_Pr_OxygenMachine1"])
            building.Node.AddChild(effect).AddChild("Puffs").Add(new ParticleEmitter(new ParticleStyle()));
    }

    /// <summary>Parks the kind's template with the component swapped in on top of its pool, and builds it from there.</summary>
    private BuildBase Built(Type component, BuildingID kind, int level = 1)
    {
        string pool = GameEntry.Data.GetBuildingData(kind).PrefabName;
        Node template = GameContent.Assets.Build(pool)!;
        BuildBase current = template.Get<BuildBase>()!, earlier = (BuildBase)Activator.CreateInstance(component)!;
        // Copies the public instance fields declared in a class that both components share.
        // SetValue would throw for a field the earlier one lacks, hence the check on the declaring
        // type. This has to precede Destroy.
        foreach (FieldInfo link in current.GetType().GetFields().Where(link => !link.IsStatic && link.DeclaringType!.IsInstanceOfType(earlier)))
            link.SetValue(earlier, link.GetValue(current));
        current.Destroy();
        // The current component is already destroyed, so the template carries one BuildBase when
        // the earlier one is added.
        FitOut(template.Add(earlier));
        earlier.Init(0, BuildType.Build);
        earlier.OnCreate(pool);
        GameEntry.Pool.CreateObj<BuildBase>(pool).Node.Destroy();
        // Recycling comes last, after another object of this pool has been taken and destroyed, so
        // that the next request to the pool returns this component.
        earlier.RecycleSelf();

        // Without this check, a Put that returned an ordinary building would let the tests run
        // against the wrong component.
        Assert.Same(earlier, Put(kind, level));
        return earlier;
    }
}
