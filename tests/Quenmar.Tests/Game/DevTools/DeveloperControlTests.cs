/*
 * Works the buttons and text fields of the developer panel through simulated pointer and key
 * input, and checks what each does to the game. A test builds arrays of Step records and hands
 * them to Work, which fills the fields, presses the button and polls for the effect. Problems
 * collect in _faults instead of stopping the run; AssertAllWorked adds the controls that no step
 * touched and fails with the whole list. The steps of a test share one game, one trace and
 * whatever earlier steps left in the fields, so their order matters.
 */
namespace Quenmar.Tests;

/// <summary>Every control of both developer pages, worked by pointer and keyboard, one after another in one game.</summary>
public sealed class DeveloperControlTests : IDisposable
{
    private readonly TestGame _game = TestGame.Peaceful();
    /// <summary>
    /// The trace is emptied before each press, so it shows only what the current step caused.
    /// Faults pile up until AssertAllWorked reports them.
    /// </summary>
    private readonly List<string> _trace = [], _faults = [];
    /// <summary>
    /// Whatever Tap pressed, plus the children of flipped switches. AssertAllWorked subtracts this
    /// set from the controls shown on the page.
    /// </summary>
    private readonly HashSet<Widget> _touched = [];

    public DeveloperControlTests()
    {
        // Log messages and events go into the same list. An event is written as its id with its
        // arguments in brackets, which is why steps can look for text such as
        // "ShowMonsterTips(2)".
        _game.World.Journal.Written += entry => _trace.Add(entry.Message);
        GameEntry.Event.RegisterAll((id, payload) => _trace.Add($"{id}({string.Join(", ", payload)})"));
        UIGM.Reveal();
    }

    private static UIGM Panel => UIGM.Instance;
    private static BuildManager Build => GameEntry.Build;
    private static DataManager Data => GameEntry.Data;
    private static AIManager Colony => GameEntry.AI;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_control_of_the_general_page_has_its_effect()
    {
        TestConfig config = GameEntry.Config.GetConfig<TestConfig>()!;
        CameraDrag camera = GameEntry.Camera.cameraTouch;
        (float widest, float east) = (camera.MaxSize, camera.BoundsMax.X);
        BuildBase camp = Put(BuildingID.伐木场);
        // Kept from before any press, because the adverts step is checked as a change from this
        // value and not against a fixed one.
        bool adverts = config.AdOpen;
        Widget screen = _game.World.UI.Layer(UILevel.Common);

        // Half the slider's height in from its Min corner on both axes: with a height of 20 that
        // is 10 across and 10 up or down. The drag from there to the Max corner must bring the
        // clock to the slider's maximum within a second.
        Vector2 knob = Panel.speed.ScreenRect.Min + new Vector2(Panel.speed.ScreenRect.Height / 2);
        _game.World.Input.Press(knob);
        _game.World.Input.Move(Panel.speed.ScreenRect.Max);
        _game.World.Input.Release(Panel.speed.ScreenRect.Max);
        _game.RunUntil(() => _game.World.Clock.TimeScale == Panel.speed.Max, seconds: 1);

        // Some steps undo the one before. The first OnShowUIClick takes the layer's alpha to 0 and
        // the second back to 1, and ResetSize needs the limits that SetBigSize widened, or its
        // effect would hold before the press and count as a fault. "Money=1.5e3" also shows that
        // exponents are read: 1500.
        Work(
        [
            new(nameof(UIGM.OnFPSClick), () => Panel.frameRate.label.ActiveInScene),
            new(nameof(UIGM.OnLogClick), () => Panel.objLogTool.ActiveInScene),
            new(nameof(UIGM.OnAdsClick), () => config.AdOpen != adverts),
            new(nameof(UIGM.OnUnlockBuild), () => GameEntry.buildUnlock),
            new(nameof(UIGM.OnShowUIClick), () => screen.Alpha == 0),
            new(nameof(UIGM.OnShowUIClick), () => screen.Alpha == 1),
            new(nameof(UIGM.SetBigSize), () => (camera.MaxSize, camera.BoundsMax.X) == (150, 1000)),
            new(nameof(UIGM.ResetSize), () => (camera.MaxSize, camera.BoundsMax.X) == (widest, east)),
            new(nameof(UIGM.SetMoney), () => Data.Money == 1500, "Money=1.5e3"),
            new(nameof(UIGM.SetDiamond), () => Data.Diamond == 2, "Diamond=2"),
            new(nameof(UIGM.SetTechPoint), () => Data.CurTechnologyCount == 3, "TechPoint=3"),
            new(nameof(UIGM.SetExperienceStone), () => Data.CurExpWater == 4, "ExperienceStone=4"),
            new(nameof(UIGM.SetCigar), () => Data.CurExpStore == 5, "Cigar=5"),
            new(nameof(UIGM.SetTaskID), () => GameEntry.Task.GetFirstTaskData()!.ID == "task_40", "TaskID=40"),
            new(nameof(UIGM.OnGetAllRes), () => camp.GetResourcesCount(ResourcesType.木材) >= Build.GetMaxStoreCount(camp.HouseID)
                && _trace.Contains(ResourcesType.酒 + "资源还未解锁")),
        ]);
        // The last general tab leads to the harness page and the first harness tab leads back.
        // Going through Tap also records both as worked.
        Tap(Panel.generalTabs.Shown<Button>().Last());
        Assert.Equal((false, true), (Panel.Connect.ActiveInScene, Panel.harnessPage.ActiveInScene));
        Tap(Panel.harnessTabs.Shown<Button>().First());
        Work([new(nameof(UIGM.HideGMPanel), () => !Panel.objGMPanel.ActiveInScene)]);
        // HideGMPanel has just closed the panel, so it must be reopened before Work can find the
        // ClearData button among the shown ones. ClearData comes last because it makes the game
        // ask to quit.
        Tap(Panel.btnGM);
        Work([new(nameof(UIGM.ClearData), () => _game.World.Platform.QuitWanted)]);

        AssertAllWorked(Panel.Connect);
    }

    [Fact]
    public void Every_control_of_the_harness_has_its_effect()
    {
        Tap(Panel.generalTabs.Shown<Button>().Last());
        Put(BuildingID.房屋);
        // Each group is built only after the previous one has been worked, so its set-up meets the
        // state left behind. SurvivorSteps, for example, looks up NPC 1, whom the CreateNPC step
        // here brings into the game.
        Work(BuildingSteps(Site(BuildingID.餐厅)));
        Work(ResourceSteps());
        Work(SurvivorSteps());
        Work(CombatSteps());
        Work(ProgressSteps());

        AssertAllWorked(Panel.harnessPage);
        // A button can have its effect and still log an exception or miss some content, which the
        // steps themselves would not notice.
        Assert.Equal(0, _game.World.Journal.ExceptionCount);
        Assert.Empty(_game.World.Journal.MissingContent);
    }

    /// <summary>
    /// Takes the unfinished site through supply, progress, unlocking, moving, upgrading and
    /// deletion, then goes on with the purifier, which is still standing once the site is gone.
    /// </summary>
    private Step[] BuildingSteps(BuildBase site)
    {
        BuildBase purifier = Put(BuildingID.净水器);
        int id = site.HouseID;
        // Naming a switch flips it, so the first DoDestoryOrFixBuild turns IsNeedRestart on and
        // starts combat, and the second turns it off and takes 5 from the purifier's points. The
        // last one finds the purifier destroyed and repairs it, which also ends combat.
        // GetOrAddBuildProgress likewise only reports until IsAddProgress is on; then 7 comes off
        // the remaining points.
        return
        [
            new("DoIcebreakerLvUp", () => Build.TrainLevel == 2),
            new("GetCurLevel", Traced("当前破冰船等级:2")),
            new("GetCurLevelAllBuildNum", Traced("当前建筑:采石场 当前能够建造的数量:1")),
            new("GetAllBuildHouseID", Traced($"餐厅:{id}")),
            new("GetCurRestNpc", Traced("餐厅"), $"curInfoHouseID={id}"),
            new("GetBonfireOrAttackRange", Traced($"BuildRadius({id}, True)"), $"HouseID={id} IsShowRange"),
            new("DoBuild", () => IsPreviewed(BuildingID.采石场), "ID=6"),
            new("AddResourceToBuild", () => !site.IsNeedResource, $"addResourceBuild={id} addResourceNum=1000"),
            new("GetOrAddBuildProgress", Traced("当前比例0")),
            new("CreateNPC", () => Colony.GetCurNpcCount() == 1),
            new("GetOrAddBuildProgress", () => site.CurUnlockOrUpgradeHouseHp == site.HouseHP - 7, "addProgressNum=7 IsAddProgress",
                Arrange: () => _game.RunUntil(() => site.GetCurEmployeeCount > 0)),
            new("DoUnlockBuild", () => site.IsUnlock),
            new("DoMoveBuild", () => IsPreviewed(BuildingID.餐厅)),
            new("AddBuildLevel", () => site.IsNeedProcess),
            new("DoDeleteBuild", () => Build.GetBuildByHouseID(id, false) is null),
            new("AddWorkTime", () => purifier.GetCurWorkTime(0) == 1, $"addResourceBuild={purifier.HouseID} IsWork"),
            new("GetCurWorkRate", Traced("当前工作时间：1 ")),
            new("DoDestoryOrFixBuild", () => Colony.IsInComBat, "IsNeedRestart"),
            new("DoDestoryOrFixBuild", () => purifier.CurDestroyHP == purifier.HouseHP - 5, "IsNeedRestart"),
            new("DestoryBuild", () => purifier.IsDestroy && Colony.GetNPCByID(1)!.CurBuildID == purifier.HouseID, "npc=1"),
            new("DoDestoryOrFixBuild", () => !Colony.IsInComBat && purifier.CurDestroyHP > 0),
        ];
    }

    private Step[] ResourceSteps()
    {
        Put(BuildingID.采石场);
        // Counted after the building above is placed, so that the later drop of two can come only
        // from the delete button.
        int standing = Build.resMap.Count;
        Build.Bonfire.AddResource(ResourcesType.木材, 9);
        // Typed values stay in their fields, so the stock runs 10, then 10 - 3 = 7, then 7 - 3 = 4
        // without the amount being typed again. In the same way DoDeleteResource works on the
        // "0,1" entered one step earlier and removes two entries.
        return
        [
            new("AddResource", () => Build.GetResCount(ResourcesType.石矿) == 10, "resourcesType=4 addResourceNum=10"),
            new("UseResource", () => Build.GetResCount(ResourcesType.石矿) == 7, "addResourceNum=3"),
            new("UseRes", () => Build.GetResCount(ResourcesType.石矿) == 4),
            new("GetCurResourceNum", Traced("石矿  4")),
            new("GetBonfireData", Traced($"每分钟消耗木材数量：{Build.Bonfire.BurnMin} ")),
            new("GetElementIsInit", Traced("False"), "elements=0,1"),
            new("DoDeleteResource", () => Build.resMap.Count == standing - 2),
            new("BonfireConsumResData", () => Build.Bonfire.LackTime > 0, Arrange: () =>
            {
                // Without ice, and with its own routine ended, only the button can make the fire falter.
                Build.Bonfire.StopAllRoutines();
                Build.Bonfire.UseResource(ResourcesType.冰, Build.Bonfire.GetResourcesCount(ResourcesType.冰), false);
                // The effect waited for is a LackTime above zero. Any time already counted would
                // make it true before the press.
                Build.Bonfire.LackTime = 0;
            }),
        ];
    }

    private Step[] SurvivorSteps()
    {
        BuildBase camp = Put(BuildingID.伐木场);
        // Relies on BuildingSteps having been worked first; without its survivor this is null and
        // the steps below fail.
        NPC survivor = Colony.GetNPCByID(1)!;
        // RemoveCurWorkNpc has to follow the steps that act on the survivor, since it brings the
        // count to 0. IsDayOrScare is on for DoScare and flipped off again for DoDay, which then
        // ends the day. Where an effect might already hold, Arrange first sets the opposite, as
        // with onInteraction.
        return
        [
            new("GetCurNPCInfo", Traced("当前NPC数量：1 ")),
            new("NPCDoBuildBuilding", () => survivor.CurBuildID == camp.HouseID, $"addResourceBuild={camp.HouseID}"),
            new("AssignNPC", () => survivor.HouseID == camp.HouseID, $"HouseID={camp.HouseID}"),
            new("GetNpcInfo", Traced("当前交互IDNone "), "NpcID=1"),
            new("GetCurNpcInfo", Traced("当前员工信息: 1 "), "nPCAction=1"),
            new("GetCurWorkNpc", Traced($"NpcID: 1 NpcHouseID: {camp.HouseID} "), $"curWorkBuild={camp.HouseID}"),
            new("CancelDoScare", () => !survivor.curNpcAction!.onInteraction, Arrange: () => survivor.curNpcAction!.onInteraction = true),
            new("SkinDoFlashWhiteEffect", () => survivor.Node.Get<HitFlash>() is not null, "skinnedMeshRenderer=1"),
            new("DoFlashWhiteEffect", () => camp.Node.GetInChildren<HitFlash>() is not null, $"meshRenderer={camp.HouseID}"),
            new("MakeNPCHungery", () => survivor.CurHungerValue > 50),
            new("MakeNPCDrinkCoffee", () => survivor.MoodValue > 50),
            new("MakeNPCDrinkBeer", () => survivor.BodyTemperatureValue > 50),
            new("MakeNPCIill", () => survivor.IsIll),
            new("SendIll", Traced("NpcIll()")),
            new("GetPos", Traced("<")),
            new("DoScare", () => survivor.IsScare, "IsDayOrScare"),
            new("RemoveCurWorkNpc", () => Colony.GetCurNpcCount() == 0),
            new("DoDay", () => !GameEntry.Time.IsDay, "IsDayOrScare"),
            new("RestoreNight", () => GameEntry.Time.CurTime > GameEntry.Time.nightTime - 2, Arrange: () => GameEntry.Time.CurTime = 20),
        ];
    }

    private Step[] CombatSteps()
    {
        BuildBase tower = Put(BuildingID.枪塔);
        // The first ToggleTestUnit puts a unit on the map and the second takes it away.
        // AddLevelNum must precede GetLevelMonsterID, which is expected to log the monster ID of
        // level 2. That check wants a whole trace entry equal to the ID, whereas Traced accepts
        // part of a line.
        return
        [
            new("AutoDefense", () => Colony.GetNpcIDByHouseID(tower.HouseID).Count == 1, Arrange: () => Hire(null)),
            new("CreatePlayer", () => OnMap<Player>().Count() == 2),
            new("ToggleTestUnit", () => OnMap<AI>().Any()),
            new("ToggleTestUnit", () => !OnMap<AI>().Any()),
            new("TestRuqingDonhua", Traced("ShowMonsterTips(2)"), "ShowIndex=2"),
            new("CreateBox", () => HasChest(BoxType.DefensePolice)),
            new("CeateBox", () => HasChest(BoxType.DefenseHunter)),
            new("TestFlashWith", () => Colony.GuideBeast is not null),
            new("AddLevelNum", () => GameEntry.Level.CurLevel == 2),
            new("GetLevelMonsterID", () => _trace.Contains(Data.GetLevelMonsterData((LevelMonsterID)2).ID)),
            new("ShowFightResult", IsOpen<UIFightDefault>),
        ];
    }

    private Step[] ProgressSteps() =>
    [
        new("AddHeroCar", () => Data.GetHeroData(HeroID.高级猎手).CumulativeCard == 4, "heroID=3 AddCarNum=4"),
        new("AddAllHeroCar", () => Data.GetAllHeroData().TrueForAll(hero => hero.IsUnlock)),
        new("OpenChest", IsOpen<UINormalChest>),
        new("OpenChest", IsOpen<UIRareChest>, "chestType=1"),
        new("OpenChest", IsOpen<UIGoldenChest>, "chestType=2"),
        new("AnimaFly", () => (Data.Money, Data.CurExpStore) == (5, 5), "ResType=18", Arrange: () => Data.Money = 0),
        new("AddHomeLevel", () => Data.HomeLevel == 2),
        new("TaskFly", Traced("ShowTaskFly()")),
        new("TestSearchAnima", Traced("ShowResearchTime()")),
        new("OpenUI", IsOpen<UIPioneerState>),
        new("OpenAd", IsOpen<UISupplyCreate>),
        new("TestTechnologyGuidance", () => HasChest(BoxType.TechnologyType)),
        new("TestTemperatureGuidance", () => GameEntry.Guide.IsStartTemperatureGuidance1),
        new("TestMoodGuidance", () => GameEntry.Guide.IsStartMoodGuidance1),
        new("SetTestListInfo", () => GameEntry.GameData.GetList<int>("Sample") is [3, 5], "key=Sample npcIds=3,5"),
        new("GetTestListInfo", Traced("Sample2")),
        new("TestSkeletonGraphic", () =>
            Panel.harnessPage.Shown<Figure>().Single().Model!.GetInChildren<Animator>()!.CurrentState == TextScript.TestState),
    ];

    /// <summary>
    /// Recognises the building being placed by its prefab name. With nothing being placed the left
    /// side is null and the answer is false.
    /// </summary>
    private static bool IsPreviewed(BuildingID kind) => GameEntry.Map.curBuild?.Node.Name == Data.GetBuildingData(kind).PrefabName;

    private static bool IsOpen<T>() where T : UIBase => GameEntry.UI.GetUI<T>() is not null;

    /// <summary>
    /// Nodes that are switched off do not count, even while they remain in the tree.
    /// </summary>
    private IEnumerable<T> OnMap<T>() where T : Component => _game.World.Root.GetAllInChildren<T>().Where(each => each.Node.ActiveInScene);

    private bool HasChest(BoxType type) => OnMap<SupplyBox>().Any(chest => chest.type == type);

    /// <summary>Whether a log line or an event of this step holds the text.</summary>
    private Func<bool> Traced(string text) => () => _trace.Exists(line => line.Contains(text));

    /// <summary>
    /// Runs the steps in order and notes a fault if an effect holds too early or does not come,
    /// then carries on with the next step.
    /// </summary>
    private void Work(Step[] steps)
    {
        foreach (Step step in steps)
        {
            foreach (string entry in step.Fields.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                Fill(entry);
            step.Arrange?.Invoke();
            _trace.Clear();
            // An effect that already holds would prove nothing about the button, so the step is
            // reported even if it passes afterwards.
            if (step.Effect())
                _faults.Add($"The effect of {step.Button} was there before it was pressed.");
            // Steps may name a button by its node name or by the method it calls. Only shown
            // buttons are searched, and First throws if none matches.
            Tap(((Widget)Panel.Node).Shown<Button>().First(button => button.Name == step.Button || button.OnClick?.Method.Name == step.Button));
            // Waits at most 30 × 0.1 = 3 seconds, and no longer than the effect needs. The check
            // after the loop still catches an effect that arrives in the last tenth.
            for (int waits = 0; waits < 30 && !step.Effect(); waits++)
                _game.Run(0.1f);
            if (!step.Effect())
                _faults.Add($"{step.Button} had no effect. It left: {GameEntry.Tips.LastKey} {string.Join(' ', _trace.Distinct())}");
            // Clears away placements and pop-ups, so that IsPreviewed and IsOpen start out false
            // for the next step and nothing covers its button.
            GameEntry.Map.CancelPlacement();
            GameEntry.UI.CloseAllPopUI();
        }
    }

    private void Fill(string entry)
    {
        // "ID=6" splits into a field name and its text, while a bare name such as "IsWork" has one
        // part and must belong to a switch. A text field without "=" would fail at parts[1].
        string[] parts = entry.Split('=');
        var control = (Widget)Panel.Node.Descendant(parts[0])!;
        if (control is not TextField input)
        {
            Tap(control.Shown<Button>().Single());
            // A switch shows one button at a time, as Single requires, and a flip may swap it for
            // another. All its children are marked, so that the one not pressed is not reported as
            // unworked.
            _touched.UnionWith(control.Children.Cast<Widget>());
            return;
        }
        Tap(input);
        // One Backspace for each character. The loop runs over the string as it was at the start,
        // so the count holds while the field gets shorter.
        foreach (char _ in input.Text)
            _game.World.Input.KeyDown(Key.Backspace);
        _game.World.Input.Type(parts[1]);
        // Typed keys reach the field only as the game runs, so the button must not be pressed
        // before the text has arrived.
        _game.RunUntil(() => input.Text == parts[1], seconds: 1);
    }

    private void Tap(Widget control)
    {
        // The harness page scrolls, and a pointer tap can only hit a control that has been brought
        // into view.
        if (control.IsWithin(Panel.harnessPage))
            Panel.harnessPage.Shown<ScrollView>().Single().CentreOn(control);
        _game.Tap(control);
        _touched.Add(control);
    }

    private void AssertAllWorked(Widget page)
    {
        // Looks only at what is shown, so the page must be open when this is called. Controls on a
        // hidden page would go unreported.
        _faults.AddRange(page.Shown<Widget>().Where(widget => widget is Button or TextField).Except(_touched)
            .Select(control => $"No step works {control.Name}."));
        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    /// <summary>A button, what must become true by pressing it, and the fields to fill first: "name=text", or a switch's name to flip it.</summary>
    private sealed record Step(string Button, Func<bool> Effect, string Fields = "", Action? Arrange = null);
}
