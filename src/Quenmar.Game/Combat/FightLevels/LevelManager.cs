namespace Quenmar;

/// <summary>The hero fight levels: which one is next, who is in the line-up, what a result pays, and the stones that idling yields.</summary>
public sealed class LevelManager : Manager<LevelManager>
{
    public const int LevelsPerChapter = 10;
    public const int BossEvery = 5;
    public const int BossDiamonds = 5;

    /// <summary>The seconds after which the idle reward stops growing.</summary>
    public const int LongestIdleTime = 7200;

    internal const string LevelKey = "CurLevelLevel";
    internal const string LevelExeTime = nameof(LevelExeTime);
    private readonly List<int> attackValues = [];

    /// <summary>The level to play next, from 1.</summary>
    public int CurLevel
    {
        get => GameEntry.GameData.GetInt(LevelKey, 1);
        set => GameEntry.GameData.SetInt(LevelKey, value);
    }

    /// <summary>The number of levels passed.</summary>
    public int CurLevelPassLevel => CurLevel - 1;

    public bool IsBossLevel => CurLevel % BossEvery == 0;

    public bool IsPassAllLevel
    {
        get => GameEntry.GameData.GetBool(nameof(IsPassAllLevel));
        set => GameEntry.GameData.SetBool(nameof(IsPassAllLevel), value);
    }

    /// <summary>Whether a chapter was just completed and the map still shows it.</summary>
    public bool IsNeedSwitch
    {
        get => GameEntry.GameData.GetBool(nameof(IsNeedSwitch));
        set => GameEntry.GameData.SetBool(nameof(IsNeedSwitch), value);
    }

    public static int ChapterOf(int level) => (level - 1) / LevelsPerChapter + 1;

    /// <summary>A level's place in its chapter, from 1.</summary>
    public static int PositionOf(int level) => (level - 1) % LevelsPerChapter + 1;

    public int GetCurLevel() => CurLevel;

    public LevelData GetCurLevelData() => Row(CurLevel)!;

    public LevelData? GetPrevLevelData() => Row(CurLevel - 1);

    public LevelData? GetNextLevelData() => Row(CurLevel + 1);

    public LevelMonsterData GetCurLevelMonsterData() =>
        GameEntry.Data.GetLevelMonsterData(GetCurLevelData().LevelMonsterID.string2Enum<LevelMonsterID>());

    /// <summary>The factor on the power of heroes of the level's profession, which grows with their number in the line-up.</summary>
    public float AddBuff()
    {
        int wanted = GetCurLevelData().OccupationType;
        return LineUp().Count(hero => hero.HeroPro == wanted) switch { 0 => 1f, 1 => 1.2f, 2 => 1.3f, _ => 1.5f };
    }

    /// <summary>The line-up's total power.</summary>
    public int GetCurSleftPower() => LineUp().Sum(hero => hero.CurPower);

    public List<HeroData> GetUnlockHeroDatas() => GameEntry.Data.GetAllHeroData().FindAll(hero => hero.IsUnlock);

    /// <summary>Whether the hero is in the line-up.</summary>
    public bool IsOnFire(HeroID hero) => RecordHeroFire.ContainsRecoed(hero);

    public void AddHero(HeroID hero) => RecordHeroFire.AddRecord(hero);

    public void RemoveHero(HeroID hero) => RecordHeroFire.RemoveRecord(hero);

    /// <summary>The line-up by slot.</summary>
    public List<RecordHeroFire_S> GetHeroRecord() => [.. RecordHeroFire.Instance().records.OrderBy(entry => entry.Index)];

    /// <summary>Each placed hero's power, give or take a tenth, in a list that the next call refills.</summary>
    public List<int> GetHeroAttackValues()
    {
        attackValues.Clear();
        attackValues.AddRange(LineUp().Select(hero => (int)(hero.CurPower * World.Random.Range(0.9f, 1.1f))));
        return attackValues;
    }

    /// <summary>Settles a skipped fight by the sum of the attack values.</summary>
    public void ShowResult(List<float> attackValues) => FnishFight(attackValues.Sum() >= GetCurLevelData().Power);

    /// <summary>Ends a fight; a win pays and advances the level.</summary>
    public void FnishFight(bool IsWine)
    {
        if (!IsWine)
        {
            GameEntry.Audio.PlaySound(Sounds.Failure);
            GameEntry.UI.OpenUI<UIFightDefault>();
            return;
        }
        GameEntry.Audio.PlaySound(Sounds.Successful);
        // The panel shows the level just won, so it opens before anything changes.
        GameEntry.UI.OpenUI<UIFightWine>();
        GameEntry.Data.AddTechnology(GetCurLevelData().Technology);
        if (IsBossLevel)
            GameEntry.Data.AddDiamond(BossDiamonds);
        PassLevel();
        GameEntry.SDK.SendEvent("Level_id", new() { ["levelid"] = CurLevel.ToString() });
        if (CurLevel % LevelsPerChapter == 1)
            IsNeedSwitch = true;
    }

    public void PassLevel()
    {
        if (CurLevel < GameEntry.Data.GetAllLevelData().Count)
            CurLevel++;
        else
            IsPassAllLevel = true;
    }

    public void TestPassLevel() => PassLevel();

    /// <summary>Starts a new idle period.</summary>
    public void SetLevelExeTime() => TimeTool.SetNowTime(LevelExeTime);

    /// <summary>The whole seconds of the idle period; none when the clock was set back.</summary>
    public int GetCurLevelExeTime() => Math.Max(0, (int)TimeTool.GetOffsetTimeByKey(LevelExeTime));

    /// <summary>The experience stones that the idle period has yielded.</summary>
    public int GetCurExe() => GetCurLevelData().Exe * (Math.Min(LongestIdleTime, GetCurLevelExeTime()) / 60);

    private static LevelData? Row(int level) => GameEntry.Data.GetLevelData("关卡_" + level);

    private static IEnumerable<HeroData> LineUp() => RecordHeroFire.Instance().records.Select(entry => GameEntry.Data.GetHeroData(entry.h_ID));
}
