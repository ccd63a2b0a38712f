using System.Collections;

namespace Quenmar;

// The survivor's model and tools.
public sealed partial class NPC
{
    private const string NoLook = "empty";

    private static readonly Dictionary<NPCJobType, int> toolMap = new()
    {
        [NPCJobType.StoneMineAction] = Tool.Pick,
        [NPCJobType.IronOreAction] = Tool.Pick,
        [NPCJobType.WoodenBoardAction] = Tool.PlankTool,
        [NPCJobType.NormalAction] = Tool.Hammer,
        [NPCJobType.IronIngotAction] = Tool.Hammer,
        [NPCJobType.WoodAction] = Tool.Axe,
        [NPCJobType.SoldierAction] = Tool.SoldierWeapon,
        [NPCJobType.HuntAction] = Tool.HuntingWeapon,
        [NPCJobType.GuardAction] = Tool.GuardWeapon,
        [NPCJobType.FisheryAction] = Tool.FishingRod,
    };

    /// <summary>The resources that have a carried model, in the order of those models.</summary>
    private static readonly ResourcesType[] CarriedKinds =
        [ResourcesType.木材, ResourcesType.石矿, ResourcesType.木板, ResourcesType.铁矿, ResourcesType.铁锭, ResourcesType.冰];

    /// <summary>The unit's looks, found by name in this array and then in the stout and the female ones.</summary>
    public Node[] modles = [];

    /// <summary>The stout looks.</summary>
    public Node[] modleFats = [];

    /// <summary>The female looks.</summary>
    public Node[] modeFemals = [];

    /// <summary>The looks of a survivor without a job.</summary>
    public Node[] normalModles = [];

    /// <summary>Carried wood, stone, planks, iron ore, iron ingots and ice.</summary>
    public Node[] resModles = [];

    /// <summary>The same loads for a hero.</summary>
    public Node[] heroResModles = [];

    /// <summary>The tools, in the places that <see cref="Tool"/> names.</summary>
    public Node[] toolModles = [];

    /// <summary>The same tools for a hero.</summary>
    public Node[] heroToolModles = [];

    /// <summary>The bundle of logs that a lumberjack carries.</summary>
    public Node FaMuGonMuto = null!;

    /// <summary>The lumber expert's bundle of logs.</summary>
    public Node HeroFaMuGonMuto = null!;

    /// <summary>The cutlery shown while eating or drinking.</summary>
    public Node[] EatTools = [];

    /// <summary>The names of the chopping and the mining sound.</summary>
    public string[] clips = [];

    private Voice? source;

    /// <summary>Where thrown goods start.</summary>
    public Vector3 handPos => resModles[0].Position;

    /// <summary>Shows the survivor's plain look, which is chosen once and kept for life.</summary>
    public void InitNormalModles() => UpdateSurface(false);

    /// <summary>Shows the look of the unit's job or hero, or the plain one for false.</summary>
    public void UpdateSurface(bool value)
    {
        if (value && CurHeroID != HeroID.None)
        {
            HeroData hero = GameEntry.Data.GetHeroData(CurHeroID);
            ShowLook(hero.ModelResource, hero.NPCType);
        }
        else if (value && Workplace?.b_Data is { } row)
        {
            bool leads = GameEntry.AI.TryBeHero(ID);
            isHero |= leads;
            ShowLook(leads ? row.HeroProfession : row.PrefabProfession, row.NPCType[leads ? 1 : 0]);
        }
        else
        {
            ShowLook(PlainLook(), 0);
        }
    }

    /// <summary>Puts one tool in the unit's hand, or none for false.</summary>
    public void UpdateToolSurface(bool value, int index = Tool.OfJob)
    {
        if (value && index == Tool.OfJob)
            value = toolMap.TryGetValue(CurJob, out index);
        Node? tool = value ? (IsHero ? heroToolModles : toolModles)[index] : null;
        Node? arrow = value && index == Tool.Bow ? toolModles[Tool.Arrow] : null;
        foreach (Node model in toolModles)
            model.SetActive(model == tool || model == arrow);
        foreach (Node model in heroToolModles)
            model.SetActive(model == tool || model == arrow);
    }

    /// <summary>Shows or hides a carried load, as soon as the unit's behaviour knows its workplace.</summary>
    public void UpdateResSurface(bool value, ResourcesType type) => StartRoutine(ShowLoadWhenReady(value, type));

    /// <summary>Shows or hides a single carried piece of a resource at once.</summary>
    public void UpdateBonfireRes(bool value, ResourcesType type)
    {
        int index = Array.IndexOf(CarriedKinds, type);
        if (index >= 0)
            (IsHero ? heroResModles : resModles)[index].SetActive(value);
    }

    public void ResHide()
    {
        SetAll(resModles, false);
        SetAll(heroResModles, false);
        FaMuGonMuto.SetActive(false);
        HeroFaMuGonMuto.SetActive(false);
    }

    public void UpdateEatTools(bool value)
    {
        if (CurNpcType == 0)
            SetAll(EatTools, value);
    }

    /// <summary>Plays the sound of a blow on wood or stone, unless the last one still rings.</summary>
    public void PlaySound(ResourcesType type)
    {
        if (type is ResourcesType.木材 or ResourcesType.石矿 && source is null or { HasEnded: true })
            source = World.Audio.PlaySoundAt(clips[type == ResourcesType.石矿 ? 1 : 0], Node.Position);
    }

    public void StopSound() => source?.Stop();

    private static void SetAll(Node[] models, bool shown)
    {
        foreach (Node model in models)
            model.SetActive(shown);
    }

    private static bool ShowOnly(Node[] models, string? name)
    {
        bool found = false;
        foreach (Node model in models)
        {
            model.SetActive(model.Name == name);
            found |= model.ActiveSelf;
        }
        return found;
    }

    /// <summary>The look that the survivor has kept since its first day, drawn then; one saved that no model has is drawn anew.</summary>
    private string PlainLook()
    {
        string name = Save.GetString(Keys.PlainLook, NoLook);
        if (normalModles.Length == 0 || Array.Exists(normalModles, model => model.Name == name))
            return name;
        if (name != NoLook)
            Log.Warning($"{SaveMend.WarningStart}Survivor {ID} was saved with the look {name}, which no survivor has, so they get another.");
        Save.SetString(Keys.PlainLook, name = World.Random.Pick(normalModles).Name);
        return name;
    }

    private void ShowLook(string? name, int animationType)
    {
        CurNpcType = animationType;
        bool found = ShowOnly(modles, name);
        found |= ShowOnly(modleFats, found ? null : name);
        found |= ShowOnly(modeFemals, found ? null : name);
        if (!found)
            Log.Error($"NPC=>ChangeSurface,npcName:{name},发生错误。");
    }

    private IEnumerator ShowLoadWhenReady(bool value, ResourcesType type)
    {
        while (HouseID != 0 && curNpcAction?.ownBuild is null)
            yield return null;
        BuildingID? workplace = Workplace?.b_ID;
        if (type == ResourcesType.木材 && workplace == BuildingID.伐木场)
            (IsHero ? HeroFaMuGonMuto : FaMuGonMuto).SetActive(value);
        else if (type != ResourcesType.石矿 || workplace != BuildingID.采石场)
            UpdateBonfireRes(value, type);
    }
}
