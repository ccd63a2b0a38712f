using System.Collections;

namespace Quenmar;

// The survivors' abilities and need values.
public sealed partial class AIManager
{
    private const int RecoveryBatch = 20;
    private const int RecoveryEvery = 2;
    private const int BaseStrength = 10;
    private const int GuideCarry = 15;
    private const float NightPenalty = 0.5f;
    private const float NeedPenalty = 0.3f;

    private readonly Dictionary<int, SurvivorKeys> _keys = [];
    private int tickIndex;
    private UIMain? uiMain;

    /// <summary>The construction points of one hammer stroke.</summary>
    public int GetBuildAbility => Strength(Research(ResearchID.快速建造) / 100);

    /// <summary>The units that a builder or stoker carries on one trip.</summary>
    public int GetCarryResAbility => GuideProgress.IsBeginnerFinished ? (int)(Research(ResearchID.负重训练) + 1) : GuideCarry;

    public SurvivorKeys KeysOf(int id) => _keys.TryGetValue(id, out SurvivorKeys? keys) ? keys : _keys[id] = new SurvivorKeys(id);

    public float GetHungerValue(int id) => Save.GetFloat(KeysOf(id).Hunger, 0);

    public float GetWearyValue(int id) => Save.GetFloat(KeysOf(id).Weariness, 0);

    public float GetBodyTemperatureValue(int id) => Save.GetFloat(KeysOf(id).Temperature, 0);

    public float GetMoodValue(int id) => Save.GetFloat(KeysOf(id).Mood, 0);

    /// <summary>How comfortless the bed was in which a survivor last slept.</summary>
    public float GetComforValue(int id) => Save.GetFloat(KeysOf(id).Comfort, 0);

    /// <summary>Adds to a survivor's hunger, within its range.</summary>
    public void SetHungerValue(int id, float delta) => AddToNeed(KeysOf(id).Hunger, delta, NeedLimits.Fatal);

    /// <summary>Adds to a survivor's weariness, within its range.</summary>
    public void SetWearyValue(int id, float delta) => AddToNeed(KeysOf(id).Weariness, delta, NeedLimits.FatalWeariness);

    /// <summary>Adds to a survivor's body temperature, once the player has been shown research.</summary>
    public void SetBodyTemperatureValue(int id, float delta)
    {
        if (!GuideProgress.IsClear(GuideID.TechnologyGuidance))
            return;
        if (AddToNeed(KeysOf(id).Temperature, delta, NeedLimits.Fatal) >= NeedLimits.Urgent)
            GameEntry.Guide.IsStartTemperatureGuidance1 = true;
    }

    /// <summary>Adds to a survivor's unhappiness, once the train is far enough on.</summary>
    public void SetMoodValue(int id, float delta)
    {
        if (!TrainGates.IsOpen(TrainGates.Mood))
            return;
        if (AddToNeed(KeysOf(id).Mood, delta, NeedLimits.Fatal) >= NeedLimits.Urgent)
            GameEntry.Guide.IsStartMoodGuidance1 = true;
    }

    /// <summary>Stores the comfort value as it is given.</summary>
    public void SetComforValue(int id, int value) => Save.SetFloat(KeysOf(id).Comfort, value);

    public bool IsHunger(int id) => GetHungerValue(id) >= NeedLimits.Urgent;

    public bool IsIll(int id) => Save.GetBool(KeysOf(id).IsIll, false);

    /// <summary>Whether a position lies farther from the bonfire than a radius.</summary>
    public bool IsExitOxg(Vector3 position, float radius) => Vector3.Distance(position, GameEntry.Build.Bonfire.Node.Position) > radius;

    /// <summary>The strength of one swing at a tree or a rock.</summary>
    public int GetHackResAbility(ResourcesType type, int npcID)
    {
        if (type is not (ResourcesType.木材 or ResourcesType.石矿))
        {
            Log.Error("AIManager=>GetHackResAbility 发生了错误");
            return 1;
        }
        bool chops = type == ResourcesType.木材;
        uiMain ??= GameEntry.UI.GetUI<UIMain>();
        return Strength(Research(chops ? ResearchID.伐木能力 : ResearchID.采石能力) / 100
            - (GameEntry.Time.IsDay ? 0 : NightPenalty)
            - (IsHunger(npcID) || IsWeary(npcID) ? NeedPenalty : 0)
            + (IsHero(npcID) ? GameEntry.Data.GetHeroData(chops ? HeroID.伐木专家 : HeroID.采石专家).CurValue : 0)
            + (uiMain?.CurWorkEfficiency ?? 0));
    }

    public int GetNPCStateTypeOfCount(NPCStateType type)
    {
        int count = 0;
        foreach (RecordNPC_S record in Records)
        {
            bool counts = type switch
            {
                NPCStateType.Hunger => IsHunger(record.key),
                NPCStateType.Weary => IsWeary(record.key),
                NPCStateType.Ill => IsIll(record.key),
                _ => false,
            };
            count += counts ? 1 : 0;
        }
        return count;
    }

    public float GetAllAIAverageHungerValue() => Score(GetHungerValue);

    public float GetAllAIAverageSleepValue() => Score(GetWearyValue);

    public float GetAllAIAverageMoodValue() => Score(GetMoodValue);

    public float GetAllAIAverageComfortValue() => Score(GetComforValue);

    public float GetAllAIAverageBodyTemperatureValue() => Score(GetBodyTemperatureValue);

    /// <summary>The health index: the mean of the hunger, rest and temperature scores.</summary>
    public float GetAllAIAverageHealthyValue() =>
        (GetAllAIAverageHungerValue() + GetAllAIAverageSleepValue() + GetAllAIAverageBodyTemperatureValue()) / 3;

    /// <summary>The state index: the mean of the comfort and mood scores.</summary>
    public float GetAllAIAveragePersonalValue() => (GetAllAIAverageComfortValue() + GetAllAIAverageMoodValue()) / 2;

    /// <summary>How well the colony's need is met: 1 when nobody feels it, and 0 for an empty colony.</summary>
    private static float Score(Func<int, float> need) => Records.Count == 0 ? 0 : 1 - Records.Average(record => need(record.key)) / 100;

    private static float Research(ResearchID id) => GameEntry.Data.GetResearchData(id).CurValue;

    // The nudge keeps a sum such as 1 - 0.5 - 0.3 from being cut to just under its decimal value.
    private static int Strength(float bonus) => (int)((bonus + 1) * BaseStrength + 0.001f);

    private static float AddToNeed(string key, float delta, float limit)
    {
        float value = Math.Clamp(Save.GetFloat(key, 0) + delta, 0, limit);
        Save.SetFloat(key, value);
        return value;
    }

    private bool IsWeary(int id) => GetWearyValue(id) >= NeedLimits.Urgent;

    private IEnumerator TickColony()
    {
        for (; ; tickIndex++)
        {
            if (tickIndex % RecoveryEvery == 0 && !GameEntry.Time.IsDay && Records.Count > 0)
                yield return RestSleepers();
            yield return CoroutineManager.Staggered(1);
        }
    }

    /// <summary>One pass of the night's recovery, spread over frames in a large colony.</summary>
    private IEnumerator RestSleepers()
    {
        int buildings = 0;
        foreach (BuildBase build in Beds())
        {
            if (build is not BedBuild { Node.ActiveInScene: true } bed)
                continue;
            float recovery = RecoveryEvery * bed.GetRecoveryWeary;
            int sleepers = 0;
            foreach (int id in bed.GetCurInteractionNpc.ToArray())
            {
                SetWearyValue(id, -recovery);
                if (++sleepers % RecoveryBatch == 0)
                    yield return null;
            }
            if (++buildings % RecoveryBatch == 0)
                yield return null;
        }
    }
}
